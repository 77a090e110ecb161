namespace Game.Hero.Tentacles;

/// <summary>
/// What the legs read of the hero's gait: how fast he goes, whether he sprints, how far a jump has charged, and when he
/// lands or slides. His locomotion keeps it, and stands on the legs.
/// </summary>
public interface IGait
{
    /// <summary>A fall ended on the ground; true when it lasted more than a second.</summary>
    event Action<bool>? OnLanded;

    event Action? OnSlideStarted;

    event Action? OnSlideFinished;

    bool IsSprint { get; }

    /// <summary>The jump's charge, from 0 to 1.</summary>
    float JumpPrepareProgress { get; }

    /// <summary>Metres a second.</summary>
    float Velocity { get; }

    /// <summary>From 0 standing to 1 at his top speed.</summary>
    float VelocityNormalized { get; }
}
