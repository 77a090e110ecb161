namespace Game.Hero.Tentacles.Stepping;

/// <summary>
/// Carries a foot's first ray ahead of the hero by as far as he travels during a step, so that at any speed the foot
/// comes down in front of him, and never beyond a wall.
/// </summary>
/// <param name="rest">Where the ray stands, from the hero's root, when he does.</param>
public sealed class StrideLead(TentacleGroundMover mover, Vector3 rest) : Component, IUpdate
{
    private const float AheadSeconds = 0.24f;
    private const float MaxAhead = 3.8f;
    private const float WallGap = 0.8f;

    private IGait _hero = null!;

    public void Construct(IGait hero) => _hero = hero;

    public void Update()
    {
        var lead = _hero.Velocity * mover.StepSeconds + MathF.Min(_hero.Velocity * AheadSeconds, MaxAhead);
        var hip = mover.Transform.Position;
        var wanted = mover.Transform.ToWorldPoint(rest + Vector3.Forward * lead);
        var wall = mover.IsLive ? Engine.Current.Physics.Linecast(hip, wanted, Layers.Scenery) : default;
        Transform.Position = wall.IsHit ? wall.Point + wall.Normal * WallGap : wanted;
    }
}
