using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Foundation.DailyMissions;
using Game.Foundation.Saving;
using Platform.Kits;
using Platform.Storage;

namespace Game.Progression.DailyMissions;

/// <summary>What all daily missions share: their entry under one save key, the turn of the day, and counting.</summary>
public abstract class DailyMission(ISaveLoadService saveLoadService, DailyMissionConfig config)
    : IDailyMission,
        IComponentSerializer
{
    private static readonly SaveKey<Dictionary<string, DailyMissionData>> Key = new(
        "DailyMission",
        entries => entries.Values.All(entry => entry is { Count: >= 0, StartDate: not null })
    );

    // All the missions of one save share their entries, which are read from its text once.
    private static readonly ConditionalWeakTable<ISaveLoadService, Entries> Shared = [];

    private readonly Entries _entries = Shared.GetValue(saveLoadService, static _ => new Entries());
    private DailyMissionData _data = DailyMissionData.Fresh();

    public event Action<IDailyMission>? OnComplete;
    public event Action<IDailyMission>? OnCountChanged;

    public DailyMissionConfig Config => config;
    public int CurrentCount => Math.Min(_data.Count, TargetCount);
    public int TargetCount => config.TargetCount;
    public bool RewardReceived => _data.RewardReceived;
    public bool IsComplete => CurrentCount == TargetCount;
    public bool CanReceiveReward => IsComplete && !RewardReceived;

    public virtual void Start()
    {
        Load();
        TryResetProgress();
        if (!IsComplete)
        {
            Listen();
        }
    }

    public void SetRewardReceived(bool value)
    {
        _data = _data with { RewardReceived = value };
        Save();
    }

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _entries.Read(state));

    public void Deserialize(IDictionary<string, string> state) =>
        _data = _entries.Read(state).TryGetValue(config.Id, out var saved) ? saved : _data;

    /// <summary>Subscribes to whatever it counts, for as long as the city lasts.</summary>
    protected abstract void Listen();

    protected void Load() => saveLoadService.Load(this);

    protected void CountOne()
    {
        if (IsComplete)
        {
            return;
        }

        SetCount(CurrentCount + 1);
        if (IsComplete)
        {
            RaiseCompletion();
        }

        Save();
    }

    protected void SetCount(int count)
    {
        _data = _data with { Count = count };
        OnCountChanged?.Invoke(this);
    }

    protected void RaiseCompletion()
    {
        Haptics.Play(HapticPreset.Success);
        OnComplete?.Invoke(this);
    }

    // Only a later date is a new day, so that setting the clock back and forth does not pay a day twice; but a day
    // that began while the clock was set far ahead gives way to the real one.
    private void TryResetProgress()
    {
        var today = GameTime.LocalNow.Date;
        if (today > _data.StartDate || _data.StartDate - today > SavedDate.FarAhead)
        {
            _data = DailyMissionData.Fresh();
            Save();
        }
    }

    private void Save()
    {
        _entries.Live[config.Id] = _data;
        saveLoadService.Save(_entries);
    }

    /// <summary>The entries of every daily mission, and the copy of them that the disk's thread writes.</summary>
    private sealed class Entries : ICopiedSave
    {
        private readonly Dictionary<string, DailyMissionData> _copy = [];
        private IDictionary<string, string>? _readFrom;

        public string Key => DailyMission.Key.Name;

        public Dictionary<string, DailyMissionData> Live { get; private set; } = [];

        /// <summary>
        /// The entries, read from a state's text the first time that it comes; a mission loads before it saves.
        /// </summary>
        public Dictionary<string, DailyMissionData> Read(IDictionary<string, string> state)
        {
            if (!ReferenceEquals(state, _readFrom))
            {
                Live = DailyMission.Key.Read(state) ?? [];
                _readFrom = state;
            }

            return Live;
        }

        public void Copy()
        {
            _copy.Clear();
            foreach (var (id, entry) in Live)
            {
                _copy.Add(id, entry);
            }
        }

        public string CopyText() => CompactJson.Write(_copy);
    }

    // A value, since a count is set again all through play.
    [JsonConverter(typeof(EntryText))]
    private readonly record struct DailyMissionData(string StartTime, int Count, bool RewardReceived)
    {
        /// <summary>The player's own date at the last reset; null when the saved text is not a date.</summary>
        internal DateTime? StartDate =>
            DateTimeOffset.TryParse(StartTime, CultureInfo.InvariantCulture, out var start) ? start.Date : null;

        public static DailyMissionData Fresh() => new(Engine.Current.Clock.GetLocalNow().ToString("O"), 0, false);
    }

    /// <summary>
    /// Writes an entry field by field, as the serializer writes one, without the boxed fields and the frames of its own
    /// writing, which a minute played would build; and reads it as the serializer does.
    /// </summary>
    private sealed class EntryText : JsonConverter<DailyMissionData>
    {
        public override DailyMissionData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<SavedEntry>(ref reader, options) is var (startTime, count, rewardReceived)
                ? new DailyMissionData(startTime, count, rewardReceived)
                : throw new JsonException("The entry is null.");

        public override void Write(Utf8JsonWriter writer, DailyMissionData entry, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteString(nameof(entry.StartTime), entry.StartTime);
            writer.WriteNumber(nameof(entry.Count), entry.Count);
            writer.WriteBoolean(nameof(entry.RewardReceived), entry.RewardReceived);
            writer.WriteEndObject();
        }

        private sealed record SavedEntry(string StartTime, int Count, bool RewardReceived);
    }
}
