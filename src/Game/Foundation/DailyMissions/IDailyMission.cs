namespace Game.Foundation.DailyMissions;

/// <summary>A counter that fills during free play, and then waits for its reward to be claimed.</summary>
public interface IDailyMission
{
    event Action<IDailyMission>? OnComplete;
    event Action<IDailyMission>? OnCountChanged;

    int CurrentCount { get; }
    int TargetCount { get; }
    DailyMissionConfig Config { get; }
    bool RewardReceived { get; }
    bool IsComplete { get; }
    bool CanReceiveReward { get; }

    /// <summary>Loads its progress and begins to count.</summary>
    void Start();

    void SetRewardReceived(bool value);
}
