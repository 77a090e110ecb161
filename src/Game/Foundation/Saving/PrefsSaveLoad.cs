using System.Diagnostics.CodeAnalysis;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>A store of single values outside the save file.</summary>
public interface ISaveLoad
{
    void Save<T>(string key, T item);

    bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value);
}

/// <summary>Stores values as JSON texts in the player preferences.</summary>
public sealed class PrefsSaveLoad(Preferences preferences) : ISaveLoad
{
    public void Save<T>(string key, T item) => preferences.SetString(key, CompactJson.Write(item));

    public bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        var isStored = preferences.HasKey(key);
        value = isStored ? CompactJson.Read<T>(preferences.GetString(key)) : default;
        return isStored && value is not null;
    }
}
