namespace Game.Hero.Tentacles;

/// <summary>The four poses of one tentacle.</summary>
/// <param name="Flying">Its end point is an offset from the start point.</param>
public sealed record TentaclesStatesConfig(
    TentacleStateConfig Idle,
    TentacleStateConfig GroundLeg,
    TentacleStateConfig Wall,
    TentacleStateConfig Flying
)
{
    /// <summary>The same poses for the tentacle on the other side.</summary>
    public TentaclesStatesConfig Mirrored() =>
        new(Idle.Mirrored(), GroundLeg.Mirrored(), Wall.Mirrored(), Flying.Mirrored());
}

/// <summary>A pose, in metres from the hero's root. A leg's mover places its end point, so a leg's pose gives none.</summary>
public sealed record TentacleStateConfig(Vector3 MiddlePointLocalPos, Vector3 EndPointLocalPos = default)
{
    public TentacleStateConfig Mirrored() => new(MiddlePointLocalPos.MirroredX(), EndPointLocalPos.MirroredX());
}
