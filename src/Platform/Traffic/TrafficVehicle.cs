using Platform.Physics;

namespace Platform.Traffic;

/// <summary>
/// A car that drives itself: its body is steered along the lane by its velocity, so it pushes and is pushed like any other.
/// Its object's origin is on the ground, under its middle. Outside a <see cref="TrafficComponent"/> it just stands.
/// </summary>
public sealed class TrafficVehicle(Rigidbody body) : TrafficAgent, IPhysicsUpdate
{
    /// <summary>Metres before a junction at which it takes its place in the queue.</summary>
    internal const float QueueingDistance = 16;

    private const float CorneringSpeed = 5.5f;
    private const float Acceleration = 4;
    private const float Braking = 6;
    private const float EmergencyBraking = 16;
    private const float StoppingGap = 1.6f;
    private const float SensorRadius = 1.15f;
    private const float SensorSpacing = 1.5f;
    private const int FramesPerLook = 5;
    private const float SteeringSharpness = 20;

    /// <summary>Pushed this many metres or degrees off its lane, it stalls.</summary>
    private const float StrayDistance = 1.4f;
    private const float StrayAngle = 35;

    /// <summary>So it does when a knock changes its velocity by this many metres per second, and gives way like any loose body.</summary>
    private const float KnockSpeed = 4;

    /// <summary>Metres beyond what it passes before it goes back to its lane, and metres more of the other lane that must be free.</summary>
    private const float PassingRoom = 8;

    private const float OncomingRoom = 40;

    /// <summary>Metres of the street beyond a junction that it looks down before it crosses.</summary>
    private const float ExitRoom = 8;

    /// <summary>Metres that it drives while it goes back to its lane.</summary>
    private const float ReturningRoom = 6;

    /// <summary>Metres per second sideways, and the speed that it keeps to until it is out of the way.</summary>
    private const float SwerveSpeed = 2.5f;

    private const float SwervingSpeed = 3;

    /// <summary>Metres sideways per metre forward at most that it turns its nose by while it swerves.</summary>
    private const float SteepestSwerve = 0.4f;

    private const float PatienceSeconds = 40;
    private const float WreckSeconds = 15;

    private Leg _leg;
    private Vector3 _velocityGiven;
    private float _distance;
    private float _cruisingSpeed;
    private float _roomAhead;
    private int _framesToLook;
    private bool _isLeavingJunction;
    private bool _isWayOutFull;
    private bool _isRemoved;
    private float _swerve;
    private float _swerveWanted;
    private float _passedAt;

    /// <summary>In metres, from bumper to bumper.</summary>
    public float Length { get; init; } = 4.6f;

    /// <summary>What it stops for.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>Of what it stops for, what it drives round once it stands in the lane and is not traffic, such as a wreck.</summary>
    public LayerMask Passes { get; init; }

    public Rigidbody Rigidbody => body;

    /// <summary>In metres per second along its lane.</summary>
    public float Speed { get; private set; }

    public float SecondsStanding { get; private set; }

    /// <summary>Whether it is following a lane, if only by waiting in it.</summary>
    public bool IsDriving { get; private set; }

    /// <summary>Told to go forward again, it drives on once it stands upright in a lane.</summary>
    public VehicleAction Action
    {
        get;
        set
        {
            field = value;
            if (value == VehicleAction.Destroyed)
            {
                Stall();
            }
        }
    }

    protected internal override bool IsHeld => body.IsKinematic;

    protected internal override bool IsSpent => SecondsStanding > (IsDriving ? PatienceSeconds : WreckSeconds);

    protected internal override bool IsGone => _isRemoved;

    /// <summary>Out of its lane, it holds the other lane from its tail to as far as it made sure was free when it pulled out.</summary>
    protected internal override bool IsComingAt(Vector3 point)
    {
        if (!IsDriving || (_swerve == 0 && _swerveWanted == 0))
        {
            return false;
        }

        var (from, to) = (_distance - Length, MathF.Max(_passedAt, _distance) + OncomingRoom);
        return IsInOtherLane(_leg.Street, point, from, to)
            || IsInOtherLane(_leg.Next, point, from - _leg.Length, to - _leg.Length);
    }

    /// <summary>Gives a car that has been switched off back to the simulation.</summary>
    public void Remove() => _isRemoved = !Transform.IsActiveSelf;

    public void PhysicsUpdate()
    {
        if (!IsSimulated || IsHeld)
        {
            return;
        }

        SecondsStanding = body.Velocity.LengthSquared() < 0.25f ? SecondsStanding + GameTime.Delta : 0;
        if (IsDriving)
        {
            Drive();
        }
        else if (Action == VehicleAction.Forward && SecondsStanding > 0 && GameTime.Frame % Engine.FramesPerSecond == 0)
        {
            TryRejoin();
        }
    }

    internal override void Place(Street street, float along)
    {
        Action = VehicleAction.Forward;
        body.IsKinematic = false;
        _isRemoved = false;
        _cruisingSpeed = Chance.Range(9f, 11.5f);
        Transform.SetPose(street.Point(along, Streets.Profile.Lane), Rotations.Yaw(street.Way.Yaw()));
        Join(street, along);
    }

    private void Join(Street street, float along)
    {
        _leg = Leg.Along(street, Streets.Profile);
        _distance = along - Streets.Profile.Edge;
        _framesToLook = Chance.Range(0, FramesPerLook);
        (_roomAhead, Speed, SecondsStanding, _velocityGiven) = (0, 0, 0, body.Velocity);
        (IsDriving, _isLeavingJunction, body.UseGravity) = (true, false, false);
        (_swerve, _swerveWanted) = (0, 0);
    }

    private void Stall()
    {
        LeaveQueue();
        (IsDriving, Speed, body.UseGravity) = (false, 0, true);
    }

    private void TryRejoin()
    {
        for (var index = 0; index < Streets.Streets.Count * 2; index++)
        {
            var street = index % 2 == 0 ? Streets.Streets[index / 2] : Streets.Streets[index / 2].Reversed;
            var along = Vector3.Dot(Transform.Position - street.From.Position, street.Way.Direction());
            var isOnStreet = along > Streets.Profile.Edge && along < street.Length - Streets.Profile.Edge - Length;
            if (isOnStreet && IsNear(street.Point(along, Streets.Profile.Lane), Rotations.Yaw(street.Way.Yaw())))
            {
                Join(street, along);
                return;
            }
        }
    }

    private void Drive()
    {
        if (--_framesToLook < 0)
        {
            _framesToLook = FramesPerLook - 1;
            _roomAhead = LookAhead();
            LookThroughJunction();
            _isWayOutFull = IsQueued && _distance + Length / 2 < _leg.LaneLength && IsWayOutFull();
        }

        var limit = SpeedLimit();
        Speed = Scalars.MoveTowards(Speed, limit, (limit > Speed ? Acceleration : EmergencyBraking) * GameTime.Delta);
        var sideways = Swerve();
        var before = Track(_distance, _swerve);
        var heading = Rotations.Look(Track(_distance + 1, _swerve) - Track(_distance - 1, _swerve) + sideways * 2);
        if (!IsNear(before, heading) || Vector3.Distance(body.Velocity, _velocityGiven) > KnockSpeed)
        {
            Stall();
            return;
        }

        Advance(Speed * GameTime.Delta);
        body.Velocity = _velocityGiven =
            (Track(_distance, _swerve) - before) / GameTime.Delta + (before - Transform.Position) * SteeringSharpness;
        var turn = heading * Transform.Rotation.Inverted;
        body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) * SteeringSharpness);
    }

    /// <summary>Moves it towards the side that it wants to be on, and returns the way that its nose turns to meanwhile.</summary>
    private Vector3 Swerve()
    {
        if (_swerveWanted != 0 && _distance > _passedAt)
        {
            _swerveWanted = 0;
        }

        var was = _swerve;
        _swerve = Scalars.MoveTowards(_swerve, _swerveWanted, SwerveSpeed * GameTime.Delta);
        var slant = Speed > 0.5f ? (_swerve - was) / (Speed * GameTime.Delta) : 0;
        return Left(_distance) * Math.Clamp(slant, -SteepestSwerve, SteepestSwerve);
    }

    /// <summary>A point of its path, the given metres to the left of its lane.</summary>
    private Vector3 Track(float distance, float offset) =>
        offset == 0 ? _leg.PointAt(distance) : _leg.PointAt(distance) + Left(distance) * offset;

    private Vector3 Left(float distance)
    {
        var way = _leg.PointAt(distance + 1) - _leg.PointAt(distance - 1);
        return new Vector3(-way.Z, 0, way.X).Normalized();
    }

    /// <summary>Something besides itself that it stops for, about a point of the road.</summary>
    private Collider? BlockerAt(Vector3 point) =>
        Engine.Current.Physics.FirstInSphere(point + Vector3.Up, SensorRadius, Obstacles, except: body);

    /// <summary>Whether it stands still in the lane and is not traffic waiting its turn.</summary>
    private bool IsStranded(Collider collider) =>
        Passes.Contains(collider.Transform.Layer)
        && IsStill(collider)
        && collider.Transform.FindInParents<TrafficVehicle>() is not { IsDriving: true };

    private static bool IsStill(Collider collider) =>
        collider.Rigidbody is not { } body || body.Velocity.LengthSquared() < 1;

    /// <summary>
    /// Sets out to pass what stands at a distance along its lane, when the other lane is free for as far as oncoming
    /// traffic drives meanwhile; beyond the lane's end its path crosses the junction, so traffic in the junction keeps
    /// it waiting too. If it cannot be back in its lane before the junction's stop line, it crosses the stop line on
    /// the other lane instead, alone, once nobody is ahead of it there, and goes back to its lane in the junction,
    /// clear of those who wait for it at their stop lines beyond.
    /// </summary>
    private void TryPass(float distance)
    {
        var end = distance + PassingRoom;
        var offset = 2 * Streets.Profile.Lane;
        if (end + ReturningRoom <= _leg.LaneLength - Length / 2 - StoppingGap)
        {
            if (IsFree(_distance, end + OncomingRoom, offset))
            {
                (_swerveWanted, _passedAt) = (offset, end);
            }

            return;
        }

        Reroute(_leg.Street.To, _leg.Passage with { IsAlone = true });
        if (HasRightOfWay && IsFree(_distance, _leg.LaneLength + ReturningRoom, offset))
        {
            (_swerveWanted, _passedAt) = (offset, _leg.LaneLength);
        }
    }

    /// <summary>
    /// Waiting its turn at a junction, it looks through the junction and a little way beyond for what stands in its way
    /// there, such as a wreck, and if it finds something turns another way that is free. All its ways agree up to the
    /// junction, so it may choose again until its nose is in it.
    /// </summary>
    private void LookThroughJunction()
    {
        if (!IsQueued || _swerveWanted != 0 || _distance + Length / 2 > _leg.LaneLength || !IsBlockedBeyondLane(_leg))
        {
            return;
        }

        var street = _leg.Street;
        foreach (var exit in (ReadOnlySpan<Compass>)[street.Way, street.Way.Right(), street.Way.Left()])
        {
            if (exit == _leg.Exit || street.To[exit] is null)
            {
                continue;
            }

            var leg = new Leg(street, exit, Streets.Profile);
            if (!IsBlockedBeyondLane(leg))
            {
                _leg = leg;
                QueueAt(street.To, leg.Passage);
                return;
            }
        }
    }

    /// <summary>Whether something stranded stands on a leg's way through the junction, or just beyond it down the next street.</summary>
    private bool IsBlockedBeyondLane(Leg leg)
    {
        for (var along = leg.LaneLength; along < leg.Length + ExitRoom; along += SensorSpacing)
        {
            if (BlockerAt(leg.PointAt(along)) is { } blocker && IsStranded(blocker))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether something stands just beyond the junction where it would leave it, so that it would have to stop in the
    /// junction and hold up every other way through it. It then waits at the stop line instead.
    /// </summary>
    private bool IsWayOutFull()
    {
        for (var along = _leg.Length; along < _leg.Length + Length + StoppingGap; along += SensorSpacing)
        {
            if (BlockerAt(_leg.PointAt(along)) is { } blocker && IsStill(blocker))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether nothing that it stops for is on a stretch of its path, the given metres to the left of its lane.</summary>
    private bool IsFree(float from, float to, float offset)
    {
        for (var along = from; along < to; along += SensorSpacing)
        {
            if (BlockerAt(Track(along, offset)) is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a point is in the lane that runs against a street, between two distances measured as the lane's are.</summary>
    private bool IsInOtherLane(Street street, Vector3 point, float from, float to)
    {
        var offset = point - street.From.Position;
        var along = Vector3.Dot(offset, street.Way.Direction()) - Streets.Profile.Edge;
        var right = Vector3.Dot(offset, street.Way.Right().Direction());
        return along > from && along < to && MathF.Abs(right + Streets.Profile.Lane) < Streets.Profile.Lane;
    }

    private bool IsNear(Vector3 position, Quaternion rotation) =>
        Vector3.Distance(position, Transform.Position) < StrayDistance
        && Rotations.Angle(rotation, Transform.Rotation) < StrayAngle;

    private void Advance(float step)
    {
        _distance += step;
        _roomAhead -= step;
        if (_distance >= _leg.Length)
        {
            (_distance, _passedAt) = (_distance - _leg.Length, _passedAt - _leg.Length);
            _leg = Leg.Along(_leg.Next, Streets.Profile);
            _isLeavingJunction = true;
        }

        if (_isLeavingJunction && _distance > Length / 2)
        {
            _isLeavingJunction = false;
            LeaveQueue();
        }

        if (!IsQueued && _leg.LaneLength - _distance < QueueingDistance)
        {
            QueueAt(_leg.Street.To, _leg.Passage);
        }
    }

    private float SpeedLimit()
    {
        var toJunction = _leg.LaneLength - _distance;
        var limit = MathF.Min(_cruisingSpeed, SpeedToSlowTo(0, _roomAhead));
        if (MathF.Abs(_swerveWanted - _swerve) > 1)
        {
            limit = MathF.Min(limit, SwervingSpeed);
        }

        if (_leg.Turns)
        {
            limit = MathF.Min(limit, SpeedToSlowTo(CorneringSpeed, toJunction));
        }

        return HasRightOfWay && !_isWayOutFull
            ? limit
            : MathF.Min(limit, SpeedToSlowTo(0, toJunction - Length / 2 - StoppingGap));
    }

    private static float SpeedToSlowTo(float speed, float distance) =>
        MathF.Sqrt(speed * speed + 2 * Braking * MathF.Max(distance, 0));

    /// <summary>Feels along its path, a little farther than it needs to stop, and returns the metres that it may drive.</summary>
    private float LookAhead()
    {
        var reach = Speed * Speed / (2 * Braking) + 3 * SensorSpacing;
        for (var ahead = 0f; ahead < reach; ahead += SensorSpacing)
        {
            var along = _distance + Length / 2 + StoppingGap / 2 + ahead;
            if (BlockerAt(Track(along, _swerveWanted)) is { } blocker)
            {
                if (_swerveWanted == 0)
                {
                    if (IsStranded(blocker))
                    {
                        TryPass(along);
                    }
                }
                else if (IsFree(_distance - Length / 2, along, 0))
                {
                    // Met by something in the other lane before it is level with what it passes: it waits its turn.
                    _swerveWanted = 0;
                }

                return ahead - SensorSpacing;
            }
        }

        return reach;
    }
}

public enum VehicleAction
{
    Forward,

    /// <summary>It drives no more, and is left to physics.</summary>
    Destroyed,
}
