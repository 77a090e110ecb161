namespace Game.Foundation.RemoteConfig;

/// <summary>Fetches the remote settings at start-up and answers every later question from its provider.</summary>
public sealed class RemoteConfigService(IRemoteConfigProvider provider) : IRemoteConfigService
{
    private readonly HashSet<string> _toldKeys = [];

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    public async Task InitializeAsync()
    {
        await provider.InitializeAsync();
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    /// <summary>A value out of its range gives the nearest one within it, and one warning.</summary>
    public T Get<T>(RemoteConfigValue<T> value)
    {
        var given = value.Get(provider);
        var sane = value.Clamp(given);
        if (!EqualityComparer<T>.Default.Equals(given, sane) && _toldKeys.Add(value.Key))
        {
            Log.Warning(
                $"Remote config key {value.Key} is out of its range {value.Range!.Value.Least} to {value.Range.Value.Most}, so {sane} is used."
            );
        }

        return sane;
    }
}
