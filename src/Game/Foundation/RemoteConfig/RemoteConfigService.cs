namespace Game.Foundation.RemoteConfig;

/// <summary>Fetches the remote settings at start-up and answers every later question from its provider.</summary>
public sealed class RemoteConfigService(IRemoteConfigProvider provider) : IRemoteConfigService
{
    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    public async Task InitializeAsync()
    {
        await provider.InitializeAsync();
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    public T Get<T>(RemoteConfigValue<T> value) => value.Get(provider);
}
