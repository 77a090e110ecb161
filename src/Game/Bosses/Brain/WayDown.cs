using Game.Foundation.Entities;
using Platform.Navigation;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Bosses.Brain;

/// <summary>
/// A way down from a roof: a run on the roof to a brink, and a leap from there to the walkable ground below whose arc is clear
/// of every wall, so that a boss never passes through a taller neighbour on its way back to the fight.
/// </summary>
public readonly record struct WayDown(Vector3 Brink, Vector3 Landing)
{
    private const int Headings = 16;
    private const float Stride = 1f;
    private const int ArcSegments = 16;

    /// <summary>What a leap onto another roof, rather than down to the street, counts for, in metres of the way.</summary>
    private const float RoofToRoof = 100f;

    /// <summary>How far, in metres, beyond a brink it looks for the ground that it would land on.</summary>
    private const float BeyondTheBrink = 2f;

    /// <summary>How high, in metres, above its feet the way of a run or a leap must be free.</summary>
    private const float Clearance = 1f;

    /// <summary>
    /// The girth, in metres, of the legs that a fall from the air carries down: it starts on nothing that the way must clear,
    /// so its feet, and so all of it, must pass over or beside every wall.
    /// </summary>
    private const float Legs = 0.4f;

    /// <summary>What a body cannot pass through; the street it lands on is not in the way.</summary>
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Buildings, Layers.Roof, Layers.Boundary);

    /// <summary>
    /// The shortest way down whose run and leap are clear, looking first towards the nearest walkable point and then all round.
    /// Where no leap from this roof reaches the walkable ground, as from a roof in a row of taller houses, it leaps onto a lower
    /// roof beside it, and finds its way on from there.
    /// </summary>
    /// <param name="longestRun">The farthest, in metres, that it would run on the roof.</param>
    /// <param name="step">The tallest step, in metres, that it walks up or down rather than leaps.</param>
    /// <param name="rise">How high, in metres, it leaps from the brink before it falls.</param>
    public static bool TryFind(
        Vector3 from,
        Vector3 walkable,
        float longestRun,
        float step,
        float rise,
        out WayDown way
    )
    {
        var (towards, shortest) = (Vectors.FlatDirection(from, walkable), float.PositiveInfinity);
        way = default;
        if (towards.IsNearZero)
        {
            towards = Vector3.Forward;
        }

        for (var i = 0; i < Headings; i++)
        {
            var heading = Rotations.Yaw(360f * i / Headings) * towards;
            if (
                TryRunToTheBrink(from, heading, longestRun, step, out var brink)
                && TryLandBeyond(brink, heading, step, out var landing, out var isOnTheGround)
                && IsClear(new Leap(brink, landing, rise, -PhysicsWorld.Gravity.Y))
                && Vectors.FlatDistance(from, brink)
                    + Vectors.FlatDistance(brink, landing)
                    + (isOnTheGround ? 0f : RoofToRoof)
                    is var length
                && length < shortest
            )
            {
                (way, shortest) = (new WayDown(brink, landing), length);
            }
        }

        return shortest < float.PositiveInfinity;
    }

    /// <summary>The last point on what it stands on along a heading, unless a wall stands in the way first.</summary>
    private static bool TryRunToTheBrink(Vector3 from, Vector3 heading, float longestRun, float step, out Vector3 brink)
    {
        brink = from;
        for (var run = 0f; run < longestRun; run += Stride)
        {
            var next = brink + heading * Stride;
            if (Engine.Current.Physics.Linecast(Raised(brink), Raised(next), Walls).IsHit)
            {
                return false;
            }

            var ground = Engine.Current.Physics.GroundNear(next, step, Layers.Scenery);
            if (!ground.IsHit)
            {
                return run > 0f;
            }

            brink = ground.Point;
        }

        return false;
    }

    /// <summary>
    /// What it lands on just beyond the brink, if that is lower by more than a step: the walkable point there, or else the
    /// roof below.
    /// </summary>
    private static bool TryLandBeyond(
        Vector3 brink,
        Vector3 heading,
        float step,
        out Vector3 landing,
        out bool isOnTheGround
    )
    {
        var floor = Engine.Current.Physics.Raycast(
            brink + heading * BeyondTheBrink,
            Vector3.Down,
            brink.Y + step,
            Layers.Scenery
        );
        isOnTheGround = Engine.Current.NavMesh.TryFindNearest(floor.Point, NavMeshAgent.SnapDistance, out landing);
        if (!isOnTheGround)
        {
            landing = floor.Point;
        }

        return floor.IsHit && landing.Y < brink.Y - step;
    }

    /// <summary>Whether a fall from a point in the air to another, as a leap with no rise, carries its legs past every wall.</summary>
    public static bool IsClearFromTheAir(Vector3 from, Vector3 to) =>
        IsClear(new Leap(from, to, 0f, -PhysicsWorld.Gravity.Y), girth: Legs, lift: Legs + 0.05f);

    private static bool IsClear(Leap leap) => IsClear(leap, girth: 0f, lift: Clearance);

    /// <summary>Whether the arc of a leap, raised by a lift and as thick as a girth, meets no wall.</summary>
    private static bool IsClear(Leap leap, float girth, float lift)
    {
        var (physics, raise) = (Engine.Current.Physics, Vector3.Up * lift);
        var last = leap.From;
        for (var segment = 1; segment <= ArcSegments; segment++)
        {
            var next = leap.At((float)segment / ArcSegments);
            var way = next - last;
            var isHit =
                girth > 0f
                    ? physics.SphereCast(last + raise, girth, way, way.Length(), Walls).IsHit
                    : physics.Linecast(last + raise, next + raise, Walls).IsHit;
            if (isHit)
            {
                return false;
            }

            last = next;
        }

        return true;
    }

    private static Vector3 Raised(Vector3 feet) => feet + Vector3.Up * Clearance;
}
