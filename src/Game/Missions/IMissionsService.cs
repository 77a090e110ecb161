using Game.Foundation.Story;

namespace Game.Missions;

/// <summary>Offers, runs and remembers missions: the rest of the game's only door to them.</summary>
public interface IMissionsService : IMissionsState
{
    /// <summary>A mission is on offer and waits to be reached.</summary>
    event Action<IMission>? OnStart;

    /// <summary>The hero reached a mission's point; it is running now.</summary>
    event Action<IMission>? OnReached;

    /// <summary>A mission has been completed and saved; the next ones are offered right after.</summary>
    event Action<IMission>? OnComplete;

    /// <summary>A mission was given up; it still counts as running during this event.</summary>
    event Action<IMission>? OnCancelled;

    IMission? FirstStartedMission { get; }

    /// <summary>The one mission whose point was reached and that has not ended, if any.</summary>
    IMission? CurrentMission { get; }

    bool IsTutorialComplete { get; }

    /// <summary>Cancels the running mission, if there is one.</summary>
    void CancelMission();

    /// <summary>Completes the running mission, or else the oldest offer, for the developers' panel.</summary>
    void FinishFirstStartedMission();
}
