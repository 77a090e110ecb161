/*
 * Keeps start times as text by name and saves the whole dictionary after a change. A collector
 * calls Load first, then TryStart to open a clock, SecondsSince to read it and Remove to clear it.
 * The save service moves the dictionary in and out through Serialize and Deserialize.
 */
using System.Globalization;
using Game.Foundation.Saving;

namespace Game.Progression.Collectors;

/// <summary>Named moments, saved under one key, from which a collector measures across restarts.</summary>
internal sealed class StartTimes(string saveKey, ISaveLoadService saveLoadService) : IComponentSerializer
{
    /// <summary>
    /// Serves both writing and exact parsing; with another format, starts already saved would no
    /// longer parse and SecondsSince would give null for them.
    /// </summary>
    private const string Format = "O";

    private readonly SaveKey<Dictionary<string, string>> _key = new(saveKey);
    private Dictionary<string, string> _state = [];

    public void Load() => saveLoadService.Load(this);

    /// <summary>False when that name has been started already.</summary>
    public bool TryStart(string name)
    {
        // A name already present keeps its first time, and nothing is saved.
        if (!_state.TryAdd(name, GameTime.UtcNow.ToString(Format, CultureInfo.InvariantCulture)))
        {
            return false;
        }

        saveLoadService.Save(this);
        return true;
    }

    /// <summary>Whole seconds; null without a readable start.</summary>
    public long? SecondsSince(string name) =>
        DateTimeOffset.TryParseExact(
            _state.GetValueOrDefault(name),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var start
        )
            ? (long)(GameTime.UtcNow - start.UtcDateTime).TotalSeconds
            : null;

    /// <summary>
    /// A missing name is no error. Afterwards TryStart accepts the name again.
    /// </summary>
    public void Remove(string name)
    {
        _state.Remove(name);
        saveLoadService.Save(this);
    }

    public void Serialize(IDictionary<string, string> state) => _key.Write(state, _state);

    /// <summary>
    /// Keeps the present dictionary when the save yields none, so _state does not become null.
    /// </summary>
    public void Deserialize(IDictionary<string, string> state) => _state = _key.Read(state) ?? _state;
}
