namespace Game.Foundation.Story;

/// <summary>
/// What the city's own life reads of the story: whether a mission is being played, when one begins and ends, and which
/// are done. The crowds, the pursuits, the street battles and the hero's grip give way to a running mission; the
/// mission service keeps this state.
/// </summary>
public interface IMissionsState
{
    /// <summary>The hero reached a mission's point; it runs from now on.</summary>
    event Action? OnMissionBegun;

    /// <summary>A mission, running or only on offer, was completed or given up.</summary>
    event Action? OnMissionEnded;

    /// <summary>The id of a mission that has just been completed and saved.</summary>
    event Action<string>? OnMissionCompleted;

    bool IsMissionRunning { get; }

    bool IsComplete(string id);
}
