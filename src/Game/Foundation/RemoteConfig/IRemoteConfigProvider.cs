namespace Game.Foundation.RemoteConfig;

/// <summary>The source of remote settings.</summary>
public interface IRemoteConfigProvider
{
    Task InitializeAsync();

    T GetValue<T>(string key, T defaultValue);
}
