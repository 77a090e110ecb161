namespace Game.Foundation.RemoteConfig;

/// <summary>Typed settings that can change after release; see <see cref="RemoteConfigKeys"/>.</summary>
public interface IRemoteConfigService
{
    event Action? OnInitialized;

    bool IsInitialized { get; }

    Task InitializeAsync();

    T Get<T>(RemoteConfigValue<T> value);
}
