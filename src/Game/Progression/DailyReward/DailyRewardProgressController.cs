using Game.Foundation.Saving;

namespace Game.Progression.DailyReward;

/// <summary>Saves the one fact about the calendar that cannot be told from what the player owns.</summary>
public sealed class DailyRewardProgressController(ISaveLoadService saveLoadService)
    : IComponentSerializer,
        IInitializable
{
    private static readonly SaveKey<DailyRewardProgress> Key = new("DailyRewardProgress");

    public DailyRewardProgress Data { get; private set; } = new();

    public void Initialize() => saveLoadService.Load(this);

    public void Save() => saveLoadService.Save(this);

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, Data);

    public void Deserialize(IDictionary<string, string> state) => Data = Key.Read(state) ?? new();
}

public sealed class DailyRewardProgress
{
    /// <summary>0 until the fifth day is claimed.</summary>
    public int LastRewardedDay { get; set; }
}
