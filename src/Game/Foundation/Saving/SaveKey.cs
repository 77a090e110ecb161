using System.Text.Json;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>One key of the save state and the type of its value.</summary>
/// <param name="name">The key.</param>
/// <param name="isSound">Refuses values that parse but that the game could never have written.</param>
public sealed class SaveKey<T>(string name, Predicate<T>? isSound = null)
{
    public string Name => name;

    /// <summary>The text saved under the key, or null.</summary>
    public string? TextIn(IDictionary<string, string> state) => state.TryGetValue(name, out var text) ? text : null;

    public void Write(IDictionary<string, string> state, T value) => state[name] = CompactJson.Write(value);

    /// <summary>The saved value, or the type's default when nothing is saved.</summary>
    /// <exception cref="BrokenSaveValueException">Left to <see cref="SaveLoadService"/>, which recovers.</exception>
    public T? Read(IDictionary<string, string> state)
    {
        if (!state.TryGetValue(name, out var text) || text.Length == 0)
        {
            return default;
        }

        try
        {
            // The game never saves a null, so one stands for a value that was lost.
            var value = CompactJson.Read<T>(text) ?? throw new JsonException("The value is null.");
            return isSound is null || isSound(value) ? value : throw new JsonException("The value is impossible.");
        }
        catch (JsonException error)
        {
            throw new BrokenSaveValueException(name, error);
        }
    }
}

/// <summary>The text under one save key cannot be used.</summary>
public sealed class BrokenSaveValueException(string key, Exception cause) : Exception(cause.Message, cause)
{
    public string Key => key;
}
