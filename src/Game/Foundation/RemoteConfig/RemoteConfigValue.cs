namespace Game.Foundation.RemoteConfig;

/// <summary>One remote setting: its key, its built-in default and, for a number, the range in which it makes sense.</summary>
public sealed class RemoteConfigValue<T>(string key, T defaultValue, (T Least, T Most)? range = null)
{
    public string Key => key;

    public (T Least, T Most)? Range => range;

    public T Get(IRemoteConfigProvider provider) => provider.GetValue(key, defaultValue);

    /// <summary>The nearest value within the range.</summary>
    public T Clamp(T value) =>
        range switch
        {
            { } sane when Comparer<T>.Default.Compare(value, sane.Least) < 0 => sane.Least,
            { } sane when Comparer<T>.Default.Compare(value, sane.Most) > 0 => sane.Most,
            _ => value,
        };
}
