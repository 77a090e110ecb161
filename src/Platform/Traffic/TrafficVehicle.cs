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

    private const float PatienceSeconds = 40;
    private const float WreckSeconds = 15;

    private readonly List<Collider> _sensed = [];
    private Leg _leg;
    private Vector3 _velocityGiven;
    private float _distance;
    private float _cruisingSpeed;
    private float _roomAhead;
    private int _framesToLook;
    private bool _isLeavingJunction;
    private bool _isRemoved;

    /// <summary>In metres, from bumper to bumper.</summary>
    public float Length { get; init; } = 4.6f;

    /// <summary>What it stops for.</summary>
    public required LayerMask Obstacles { get; init; }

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
        }

        var limit = SpeedLimit();
        Speed = Scalars.MoveTowards(Speed, limit, (limit > Speed ? Acceleration : EmergencyBraking) * GameTime.Delta);
        var before = _leg.PointAt(_distance);
        var heading = Rotations.Look(_leg.PointAt(_distance + 1) - _leg.PointAt(_distance - 1));
        if (!IsNear(before, heading) || Vector3.Distance(body.Velocity, _velocityGiven) > KnockSpeed)
        {
            Stall();
            return;
        }

        Advance(Speed * GameTime.Delta);
        body.Velocity = _velocityGiven =
            (_leg.PointAt(_distance) - before) / GameTime.Delta + (before - Transform.Position) * SteeringSharpness;
        var turn = heading * Transform.Rotation.Inverted;
        body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) * SteeringSharpness);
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
            _distance -= _leg.Length;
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
        if (_leg.Turns)
        {
            limit = MathF.Min(limit, SpeedToSlowTo(CorneringSpeed, toJunction));
        }

        return HasRightOfWay ? limit : MathF.Min(limit, SpeedToSlowTo(0, toJunction - Length / 2 - StoppingGap));
    }

    private static float SpeedToSlowTo(float speed, float distance) =>
        MathF.Sqrt(speed * speed + 2 * Braking * MathF.Max(distance, 0));

    /// <summary>Feels along its path, a little farther than it needs to stop, and returns the metres that it may drive.</summary>
    private float LookAhead()
    {
        var reach = Speed * Speed / (2 * Braking) + 3 * SensorSpacing;
        for (var ahead = 0f; ahead < reach; ahead += SensorSpacing)
        {
            var sensor = _leg.PointAt(_distance + Length / 2 + StoppingGap / 2 + ahead) + Vector3.Up;
            Engine.Current.Physics.OverlapSphere(sensor, SensorRadius, Obstacles, _sensed);
            foreach (var collider in _sensed)
            {
                if (collider.Rigidbody != body)
                {
                    return ahead - SensorSpacing;
                }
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
