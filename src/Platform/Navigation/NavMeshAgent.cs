using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// Walks its object, whose origin is at its feet, over the walkable mesh to a destination, giving way to other agents and
/// going round the obstacles that stand on the mesh.
/// </summary>
public sealed class NavMeshAgent : Component, IUpdate
{
    /// <summary>How far off the mesh, in metres, an agent can be and still find its way back on.</summary>
    public const float SnapDistance = 3;

    private const float CornerDistance = 0.3f;
    private const float ArrivalDistance = 0.05f;
    private const float PartingSpeed = 6f;
    private const float LookAheadSeconds = 0.5f;

    /// <summary>Metres per second at which it comes back onto the mesh however slow its move.</summary>
    private const float LeastReturningSpeed = 2f;

    /// <summary>
    /// Metres off the mesh beyond which its way back is a walk of its own; within it, it is taken to stand where it is, and
    /// its first stride brings it back on.
    /// </summary>
    public const float StrayDistance = 0.1f;

    /// <summary>The tallest step, in metres, that it walks down off what it stands on rather than drops.</summary>
    private const float StepHeight = 0.5f;

    /// <summary>Metres from right below it within which the walkable point gives it no way to head for.</summary>
    private const float UnderfootDistance = 0.5f;

    /// <summary>Metres from its centre within which an obstacle is looked at: its length and a few strides.</summary>
    private const float ObstacleReach = 8f;

    private readonly List<Vector3> _corners = new(16);
    private readonly List<Footprint> _obstacles = new(4);
    private int _nextCorner;
    private Vector3 _destination;
    private NavLocation? _location;
    private Vector3? _locatedAt;
    private float _fallSpeed;

    /// <summary>In metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres per second squared.</summary>
    public float Acceleration { get; init; } = 30;

    /// <summary>How fast it turns to face its way, in degrees per second.</summary>
    public float AngularSpeed { get; init; } = 540;

    /// <summary>The room it takes among other agents, in metres.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>
    /// What it may stand on off the mesh, such as a car's roof or a bench, which it walks off rather than sinks through on
    /// its way back down. With none, it goes back in a straight line.
    /// </summary>
    public LayerMask Footing { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>While set it brakes and stands, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnNavMesh => IsLive && Locate() is not null;

    /// <summary>The nearest walkable point, while it is off the mesh by more than a shuffle.</summary>
    public Vector3? WayBack =>
        IsLive
        && Locate() is { } location
        && Vector3.DistanceSquared(location.Point, Transform.Position) > StrayDistance * StrayDistance
            ? location.Point
            : null;

    private bool HasPath => _nextCorner < _corners.Count;

    private static NavMesh Mesh => Engine.Current.NavMesh;

    /// <summary>Heads for the point, or for the nearest one that it can reach.</summary>
    public void SetDestination(Vector3 destination)
    {
        _destination = destination;
        ResetPath();
        if (Locate() is { } location)
        {
            Mesh.FindPath(location, destination, _corners);
        }
    }

    public void ResetPath()
    {
        _corners.Clear();
        _nextCorner = 1;
    }

    /// <summary>Puts it at a point at once; it carries on to its destination from there.</summary>
    public void Warp(Vector3 point)
    {
        Transform.Position = point;
        Velocity = Vector3.Zero;
    }

    protected override void WhenDisabled()
    {
        Velocity = Vector3.Zero;
        _locatedAt = null;
        ResetPath();
    }

    public void Update()
    {
        var step = GameTime.Delta;
        if (step == 0 || Locate() is not { } location)
        {
            return;
        }

        if (IsAstray(location.Point, step))
        {
            ComeBackOn(location.Point, step);
            return;
        }

        FindObstacles(location.Point);
        var wanted = HasPath && !IsStopped ? Steer(location.Point) : Vector3.Zero;
        Velocity = Vectors.MoveTowards(Velocity, wanted + GiveWay(location.Point, wanted), Acceleration * step);
        // Standing a hair off the walkable ground, it is taken to stand there: its first stride brings it back on.
        if (Velocity != Vector3.Zero)
        {
            _location = Mesh.Step(location, KeepOut(location.Point, location.Point + Velocity * step));
            Velocity = (_location.Value.Point - location.Point) / step;
            Transform.Position = _location.Value.Point;
            _locatedAt = Transform.Position;
        }

        if (wanted != Vector3.Zero)
        {
            Transform.Rotation = Rotations.RotateTowards(
                Transform.Rotation,
                Rotations.Look(wanted),
                AngularSpeed * step
            );
        }
    }

    /// <summary>Off the mesh, on a ledge or beside it, by more than one step: it is back once that point is within one.</summary>
    private bool IsAstray(Vector3 walkable, float step) =>
        Vector3.DistanceSquared(walkable, Transform.Position) > MathF.Pow(ReturningSpeed * step, 2);

    private float ReturningSpeed => MathF.Max(Speed, LeastReturningSpeed);

    /// <summary>
    /// On a move, it makes its way to the nearest walkable point at its own pace, so that nobody sees it jump there. Standing,
    /// it stays where it is, until whoever moves it sends it back: nobody glides over the ground with his feet still.
    /// </summary>
    private void ComeBackOn(Vector3 walkable, float step)
    {
        if (!HasPath || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var reach = ReturningSpeed * step;
        var way = walkable - Transform.Position;
        if (way.Y < -StepHeight && Footing.Bits != 0)
        {
            StepOff(way, reach, step);
            return;
        }

        _fallSpeed = 0f;
        Velocity = way.Normalized() * (reach / step);
        Transform.Position += Velocity * step;
        _locatedAt = Transform.Position;
        if (!way.Flat().IsNearZero)
        {
            Transform.Rotation = Rotations.RotateTowards(
                Transform.Rotation,
                Rotations.Look(way.Flat()),
                AngularSpeed * step
            );
        }
    }

    /// <summary>
    /// Up on something above the mesh, it walks on over it, towards the walkable point or on ahead where that lies right
    /// under it, and drops as a body falls once nothing holds it up. Its way back is looked for afresh each step.
    /// </summary>
    private void StepOff(Vector3 way, float reach, float step)
    {
        var flat = way.Flat();
        var heading = flat.Length() > UnderfootDistance ? flat.Normalized() : Transform.Forward.Flat().Normalized();
        var next = Transform.Position + heading * reach;
        var footing = Engine.Current.Physics.GroundNear(next, StepHeight, Footing);
        if (footing.IsHit)
        {
            (next.Y, _fallSpeed) = (footing.Point.Y, 0f);
        }
        else
        {
            _fallSpeed -= PhysicsWorld.Gravity.Y * step;
            next.Y = MathF.Max(next.Y - _fallSpeed * step, Transform.Position.Y + way.Y);
        }

        Velocity = (next - Transform.Position) / step;
        Transform.Position = next;
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(heading), AngularSpeed * step);
        _locatedAt = null;
    }

    /// <summary>Its place on the mesh, found anew when something else has moved it.</summary>
    private NavLocation? Locate()
    {
        if (_locatedAt != Transform.Position)
        {
            _locatedAt = Transform.Position;
            _location = Mesh.Locate(Transform.Position, SnapDistance);
            if (HasPath)
            {
                SetDestination(_destination);
            }
        }

        return _location;
    }

    private Vector3 Steer(Vector3 position)
    {
        while (_nextCorner < _corners.Count - 1 && Vector3.Distance(position, Corner(_nextCorner)) < CornerDistance)
        {
            _nextCorner++;
        }

        var corner = Corner(_nextCorner);
        var aim = RoundObstacles(position, corner);
        var way = aim - position;
        var distance = way.Length();
        if (distance < ArrivalDistance)
        {
            ResetPath();
            return Vector3.Zero;
        }

        var isLast = _nextCorner == _corners.Count - 1 && aim == corner;
        return way / distance * (isLast ? MathF.Min(Speed, MathF.Sqrt(Acceleration * distance)) : Speed);
    }

    /// <summary>The standing obstacles near enough to matter this step, grown by its room.</summary>
    private void FindObstacles(Vector3 position)
    {
        _obstacles.Clear();
        foreach (var obstacle in Engine.Current.Scene.Live<NavObstacle>())
        {
            if (
                IsWithin(obstacle.Transform.Position - position, ObstacleReach)
                && Vectors.FlatDistance(obstacle.Transform.Position, position) < ObstacleReach
                && obstacle.TryFootprint(position, Radius, out var footprint)
            )
            {
                _obstacles.Add(footprint);
            }
        }
    }

    /// <summary>A corner of its way, or the nearest point beside it where an obstacle has come to stand on it.</summary>
    private Vector3 Corner(int index)
    {
        var corner = _corners[index];
        foreach (var obstacle in _obstacles)
        {
            corner = obstacle.Outside(corner.XZ).AtHeight(corner.Y);
        }

        return corner;
    }

    /// <summary>The way to the aim, or to a corner of the nearest obstacle in between that leads round it.</summary>
    private Vector3 RoundObstacles(Vector3 position, Vector3 aim)
    {
        var (from, nearest, closest) = (position.XZ, -1, float.PositiveInfinity);
        for (var index = 0; index < _obstacles.Count; index++)
        {
            var obstacle = _obstacles[index];
            if (obstacle.Contains(from))
            {
                return obstacle.Outside(from).AtHeight(aim.Y);
            }

            var distance = Vector2.DistanceSquared(obstacle.Centre, from);
            if (distance < closest && obstacle.Crosses(from, aim.XZ))
            {
                (nearest, closest) = (index, distance);
            }
        }

        return nearest < 0 ? aim : _obstacles[nearest].WayRound(from, aim.XZ).AtHeight(aim.Y);
    }

    /// <summary>Where a step ends that would take it into a standing obstacle: at its side.</summary>
    private Vector3 KeepOut(Vector3 from, Vector3 to)
    {
        foreach (var obstacle in _obstacles)
        {
            to = obstacle.Stop(from.XZ, to.XZ).AtHeight(to.Y);
        }

        return to;
    }

    /// <summary>A velocity out of the room of its neighbours, and round those who stand in its way.</summary>
    private Vector3 GiveWay(Vector3 position, Vector3 wanted)
    {
        var (heading, speed) = (wanted.Normalized(), wanted.Length());
        var right = Vector3.Cross(Vector3.Up, heading);
        var lookAhead = MathF.Min(speed * LookAheadSeconds, Vector3.Distance(position, _destination));
        var result = Vector3.Zero;
        var tieBreak = Vector3.Right;
        foreach (var other in Engine.Current.Scene.Live<NavMeshAgent>())
        {
            if (other == this)
            {
                tieBreak = Vector3.Left;
                continue;
            }

            var offset = other.Transform.Position - position;
            var room = Radius + other.Radius;
            if (!IsWithin(offset, MathF.Max(room, lookAhead + Radius)))
            {
                continue;
            }

            var distance = offset.Length();
            if (distance < room)
            {
                var away = offset.IsNearZero ? tieBreak : -offset / distance;
                var yielding = other.Radius / room;
                result += away * (2f * yielding * PartingSpeed * (1f - distance / room));
            }

            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            if (ahead > 0f && distance < lookAhead + Radius && MathF.Abs(aside) < room)
            {
                result -= right * MathF.CopySign(speed * (1f - MathF.Abs(aside) / room), aside);
            }
        }

        return result.Flat();
    }

    // Most of a crowd stands farther off along x or z alone than a neighbour can matter, which rules it out before any
    // root is taken: a distance is never shorter than either of its sides.
    private static bool IsWithin(Vector3 offset, float reach) =>
        MathF.Abs(offset.X) < reach && MathF.Abs(offset.Z) < reach;
}
