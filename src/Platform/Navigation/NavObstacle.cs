using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// A body that stands on the walkable ground for a while, such as a parked car or a wreck. While it stands still agents go
/// round it and stop at it, as they do at what the walkable ground has cut out; while it moves, or is held, it meets them as
/// a body instead. Its origin is at the middle of its foot.
/// </summary>
public sealed class NavObstacle(Rigidbody body) : Component
{
    /// <summary>Metres per second under which it counts as standing.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>Across and along it, in metres.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>In metres; nobody goes round what is over his head or under his feet.</summary>
    public required float Height { get; init; }

    internal bool IsStanding => !body.IsKinematic && body.Velocity.LengthSquared() < StandingSpeed * StandingSpeed;

    /// <summary>Its foot grown by a margin, in its own flat frame, if it stands in the way of an agent at that height.</summary>
    internal bool TryFootprint(Vector3 at, float margin, out Footprint footprint)
    {
        footprint = default;
        var position = Transform.Position;
        if (!IsStanding || MathF.Abs(position.Y - at.Y) > Height)
        {
            return false;
        }

        var along = Transform.Forward.Flat();
        if (along.LengthSquared() < 0.01f)
        {
            along = Transform.Up.Flat();
        }

        footprint = new Footprint(position.XZ, Vector2.Normalize(along.XZ), Size / 2f + new Vector2(margin));
        return true;
    }
}
