using System.Text.Json.Serialization;
using Game.Foundation.Saving;

namespace Game.Hero.Skins;

/// <summary>What is owned and what is worn, by id, as the save holds it. Older saves lack some of the maps.</summary>
public sealed class SkinsData
{
    public required string SelectedId { get; set; }
    public List<string> SelectedSkinsId { get; init; } = [];
    public required Dictionary<string, bool> OpenedState { get; init; }
    public Dictionary<string, bool> OpenedSkinState { get; init; } = [];

    /// <summary>By character.</summary>
    public Dictionary<string, string> SelectedTentacleId { get; init; } = [];
    public Dictionary<string, bool> OpenedTentacleState { get; init; } = [];
    public List<SkinProgress> Skins { get; init; } = [];
}

/// <summary>The adverts watched towards one skin, and its loan.</summary>
public sealed class SkinProgress
{
    public required string Id { get; init; }
    public required SkinProgressType Type { get; init; }
    public int WatchedAdsCount { get; set; }

    /// <summary>The moment of the loan; 0 when it is not lent.</summary>
    public long TimeWhenGive { get; set; }

    [JsonIgnore]
    public bool IsLent => TimeWhenGive != 0;

    public void BeginLoan() => TimeWhenGive = SavedDate.LocalNow;

    public void EndLoan() => TimeWhenGive = 0;

    /// <summary>A loan that began while the clock was set far ahead begins again now.</summary>
    public double SecondsSinceLoan() => SavedDate.SecondsSince(TimeWhenGive = SavedDate.Believed(TimeWhenGive));
}
