using Platform.Ui;

namespace Game.Missions;

/// <summary>
/// One mission: offered by <see cref="Start"/>, running from its point reached, and ended by exactly one of
/// <see cref="OnFinished"/> and <see cref="OnCancelled"/>, each raised after it has cleared its scene.
/// </summary>
public interface IMission
{
    event Action<IMission>? OnStarted;
    event Action<IMission>? OnPointReached;
    event Action<IMission>? OnFinished;
    event Action<IMission>? OnCancelled;

    string Id { get; }

    /// <summary>True while its scripted part runs.</summary>
    bool InProgress { get; }

    /// <summary>For its pointer and its place on the map.</summary>
    Sprite Icon { get; }

    /// <summary>Where it starts.</summary>
    Vector3 Position { get; }

    /// <summary>Metres from <see cref="Position"/> at which the running mission is given up.</summary>
    float DistanceToCancel { get; }

    void Start();

    void Cancel();

    void Finish();
}
