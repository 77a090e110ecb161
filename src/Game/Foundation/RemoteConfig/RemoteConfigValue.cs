namespace Game.Foundation.RemoteConfig;

/// <summary>One remote setting: its key and its built-in default.</summary>
public sealed class RemoteConfigValue<T>(string key, T defaultValue)
{
    public T Get(IRemoteConfigProvider provider) => provider.GetValue(key, defaultValue);
}
