namespace Platform.Cameras;

/// <summary>A virtual camera that the player swings round its target, and up and down between three orbits.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    public const string HorizontalInput = "Mouse X";
    public const string VerticalInput = "Mouse Y";

    /// <summary>A target that covers more metres than this in a frame has been put somewhere else.</summary>
    private const float WarpDistance = 12f;
    private const float BackOutSeconds = 1.2f;
    private const float LiftSeconds = 0.6f;
    private const float DuckSeconds = 0.5f;

    /// <summary>Metres that the target must go after the player has turned the view before a wall may turn it again.</summary>
    private const float HandRespect = 2f;

    /// <summary>Degrees inside the edge of the picture that the target is kept at when the view may not tip further down.</summary>
    private const float FrameSlack = 4f;

    /// <summary>The steps of the vertical value by which it looks for a view under an overhang.</summary>
    private const float DuckStep = 0.025f;

    /// <summary>Degrees that it tries turning by, in turn, when no height gives a view under the overhangs.</summary>
    private static readonly float[] Swings = [30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f];

    private readonly OrbitSettings _settings;
    private Vector3? _lastTarget;
    private Vector3 _pivot;
    private float _freeShare = 1f;
    private float _lift;
    private float _duck;
    private bool _isMakingRoom;
    private float _metresSinceTurned = float.PositiveInfinity;
    private (Transform? Of, float Yaw) _facing;

    public OrbitCamera(OrbitSettings settings)
    {
        _settings = settings;
        FieldOfView = settings.FieldOfView;
        Horizontal = new CameraAxis(HorizontalInput, settings.Gain.X, (-180f, 180f));
        Vertical = new CameraAxis(VerticalInput, settings.Gain.Y, (0f, 1f)) { Value = settings.StartHeight };
    }

    /// <summary>In degrees; what they mean depends on the <see cref="Binding"/>.</summary>
    public CameraAxis Horizontal { get; }

    public CameraAxis Vertical { get; }

    public OrbitBinding Binding { get; set; }

    /// <summary>Answers each axis by its name, once a frame while this camera is shown.</summary>
    public Func<string, float>? AxisInput { get; set; }

    /// <summary>0 for a steady picture.</summary>
    public float NoiseGain { get; set; }

    /// <summary>The way it looks, in degrees about the vertical.</summary>
    public float Heading { get; private set; }

    /// <summary>Takes in the horizontal value now, and forgets any lag behind the target.</summary>
    public void ForceUpdate()
    {
        _lastTarget = null;
        _facing = default;
        Turn();
    }

    internal override CameraShot Shoot(float seconds, CameraBrain brain)
    {
        if (AxisInput is not null && seconds > 0f && brain.Shown == this)
        {
            Horizontal.Read(AxisInput);
            Vertical.Read(AxisInput);
        }

        Turn();
        if (Follow is not { Exists: true } follow)
        {
            return new CameraShot(Transform.Position, Transform.Rotation, FieldOfView, null);
        }

        var target = follow.Position;
        var moved = _lastTarget is { } last ? target - last : new Vector3(float.PositiveInfinity);
        var hasWarped = moved.Length() > WarpDistance;
        _lastTarget = target;
        _pivot = hasWarped ? target : Chase(target, OrbitAt(MathF.Max(Vertical.Value - _duck, 0f)).Radius, seconds);

        var (duck, swing) = DuckUnder(target, _pivot - target, brain);
        var share = hasWarped ? 1f : Damp(DuckSeconds, seconds);
        _duck = float.Lerp(_duck, duck, share);
        Heading = Scalars.DeltaAngle(0f, Heading + swing * share);
        var (height, radius, aimHeight) = OrbitAt(MathF.Max(Vertical.Value - _duck, 0f));
        _metresSinceTurned = hasWarped ? float.PositiveInfinity : _metresSinceTurned + moved.Flat().Length();
        // Behind a car it never turns aside, which would look across the bonnet from low: it lifts over the roof instead,
        // as far as it may look down on the car.
        var chase = follow.Find<ChasePoint>();
        if (!hasWarped && _metresSinceTurned > HandRespect && chase is null)
        {
            Heading = Scalars.DeltaAngle(0f, Heading + MakeRoom(target, height, radius, brain) * share);
        }

        var arm = _pivot - target + Rotations.Yaw(Heading) * new Vector3(0f, height, -radius);
        var fitted = FitBetweenWalls(target, arm, hasWarped ? float.MaxValue : seconds, brain);
        var steepest = chase?.SteepestPitch ?? _settings.SteepestPitch;
        Transform.Position = target + (chase is null ? fitted : Framed(fitted, steepest));

        // The nearer a wall has pushed it, the less room there is to look past the target.
        var lookAt = LookAt is { Exists: true } ? LookAt.Position : target;
        var toAim = lookAt + (_pivot - target + Vector3.Up * aimHeight) * _freeShare - Transform.Position;
        var pitch = MathF.Min(Elevation(toAim), steepest);
        pitch = MathF.Max(pitch, Elevation(target - Transform.Position) - (FieldOfView / 2f - FrameSlack));
        Transform.Rotation = Rotations.Euler(pitch, Heading, 0f);
        return new CameraShot(Transform.Position, Transform.Rotation * Noise(), FieldOfView, target);
    }

    /// <summary>Degrees below the horizon of a way.</summary>
    private static float Elevation(Vector3 way) => MathF.Atan2(-way.Y, way.Flat().Length()) * Scalars.RadiansToDegrees;

    private void Turn()
    {
        if (Binding == OrbitBinding.WorldSpace)
        {
            Heading = Horizontal.Value;
        }
        else
        {
            _metresSinceTurned = Horizontal.Value == 0f ? _metresSinceTurned : 0f;
            Heading = Scalars.DeltaAngle(0f, Heading + Horizontal.Value);
            Horizontal.Value = 0f;
        }
    }

    private Vector3 Chase(Vector3 target, float radius, float seconds)
    {
        var (across, upwards) = (Damp(_settings.Damping.X, seconds), Damp(_settings.Damping.Y, seconds));
        var lag = (_pivot - target) * new Vector3(1f - across, 1f - upwards, 1f - across);
        var pivot = target + lag.ClampLength(_settings.MaxLag);
        if (Binding == OrbitBinding.SimpleFollow)
        {
            // Only the way the target goes of itself drags the view: a wall that turns him aside, or a blow that
            // pushes him, would swing the view with him, and he would then be steered into the next wall.
            var facing = Follow!.Forward.Flat().Normalized();
            var walked = facing * MathF.Max(Vector3.Dot(pivot - _pivot, facing), 0f);
            var rope = Rotations.Yaw(Heading) * Vector3.Forward * radius + walked;
            var yaw = Follow.Forward.Yaw;
            var turned = _facing.Of == Follow ? Scalars.DeltaAngle(_facing.Yaw, yaw) : 0f;
            _facing = (Follow, yaw);
            Heading +=
                Follow.Find<ChasePoint>()?.Turn(Heading, Vectors.FlatDistance(_pivot, pivot), turned, seconds)
                ?? Scalars.DeltaAngle(Heading, rope.Yaw) * _settings.Trailing;
        }

        return pivot;
    }

    // How far down it must swing to see its target from under an awning, for it never crowds in beneath one; and when
    // even the lowest orbit looks along a row of them, how far round it must turn to look in from the street.
    private (float Duck, float Swing) DuckUnder(Vector3 target, Vector3 lag, CameraBrain brain)
    {
        var subject = target + Vector3.Down * _settings.SubjectDepth;
        var now = MathF.Max(Vertical.Value - _duck, 0f);
        if (Sees(now, 0f))
        {
            // It rises back only through a clear view, so that it never passes behind an awning on the way.
            while (now < Vertical.Value && Sees(MathF.Min(now + DuckStep, Vertical.Value), 0f))
            {
                now = MathF.Min(now + DuckStep, Vertical.Value);
            }

            return (Vertical.Value - now, 0f);
        }

        for (var t = Vertical.Value; t > 0f; t -= DuckStep)
        {
            if (Sees(t, 0f))
            {
                return (Vertical.Value - t, 0f);
            }
        }

        foreach (var swing in Swings)
        {
            if (Sees(0f, swing))
            {
                return (Vertical.Value, swing);
            }
        }

        return (Vertical.Value, 0f);

        bool Sees(float t, float turn)
        {
            var (height, radius, _) = OrbitAt(t);
            var arm = lag + Rotations.Yaw(Heading + turn) * new Vector3(0f, height, -radius);
            return brain.SeesPastOverhangs(target + arm, subject);
        }
    }

    // With a wall close behind the target it would crowd in over his head, all tentacles: once cramped to half its elbow
    // room it turns aside, as little as will do, until it has all of it, and only where there is none does it lift.
    // A view that the player has just turned there is kept until the target has gone a few steps, and the frame that
    // places the target somewhere keeps the heading that it was given.
    private float MakeRoom(Vector3 target, float height, float radius, CameraBrain brain)
    {
        var room = RoomAt(0f);
        _isMakingRoom &= room < _settings.ElbowRoom;
        if (!_isMakingRoom && room >= _settings.ElbowRoom / 2f)
        {
            return 0f;
        }

        foreach (var swing in Swings)
        {
            if (RoomAt(swing) >= _settings.ElbowRoom)
            {
                _isMakingRoom = true;
                return swing;
            }
        }

        _isMakingRoom = false;
        return 0f;

        float RoomAt(float turn)
        {
            var arm = _pivot - target + Rotations.Yaw(Heading + turn) * new Vector3(0f, height, -radius);
            return brain.FreeShare(target, target + arm) * arm.Length();
        }
    }

    // A wall pushes the camera in at once and lets it out slowly, so that passing corners do not make it pump.
    private Vector3 FitBetweenWalls(Vector3 target, Vector3 arm, float seconds, CameraBrain brain)
    {
        var room = brain.FreeShare(target, target + arm) * arm.Length();
        _lift = float.Lerp(_lift, MathF.Max(_settings.ElbowRoom - room, 0f), Damp(LiftSeconds, seconds));

        var free = room / arm.Length();
        _freeShare = MathF.Min(free, float.Lerp(_freeShare, free, Damp(BackOutSeconds, seconds)));
        return arm * _freeShare + Vector3.Up * _lift;
    }

    // No higher over the target than keeps it well inside the picture, halfway from the middle to the bottom edge,
    // while looking down at the steepest, so that what stands below it is seen too.
    private Vector3 Framed(Vector3 arm, float steepest)
    {
        var framed = MathF.Min(steepest + FieldOfView / 4f, 89f) * Scalars.DegreesToRadians;
        return arm with { Y = MathF.Min(arm.Y, arm.Flat().Length() * MathF.Tan(framed)) };
    }

    // The parabola through the three orbits.
    private (float Height, float Radius, float AimHeight) OrbitAt(float t)
    {
        var point =
            AsVector(_settings.Bottom) * (1f - t) * (1f - 2f * t)
            + AsVector(_settings.Middle) * 4f * t * (1f - t)
            + AsVector(_settings.Top) * t * (2f * t - 1f);
        return (point.X, point.Y, point.Z);

        static Vector3 AsVector(Orbit orbit) => new(orbit.Height, orbit.Radius, orbit.AimHeight);
    }

    // Two waves of unrelated pitch on each axis never seem to repeat.
    private Quaternion Noise()
    {
        var fast = Vector3.Sin(new Vector3(71f, 59f, 47f) * GameTime.Now);
        var slow = Vector3.Sin(new Vector3(31f, 37f, 23f) * GameTime.Now);
        return Rotations.Euler((fast + slow) / 2f * NoiseGain * _settings.NoiseDegrees);
    }
}

/// <summary>What the horizontal value of an orbit camera means.</summary>
public enum OrbitBinding
{
    /// <summary>A turn that is used up at once; otherwise the camera trails after its target.</summary>
    SimpleFollow,

    /// <summary>The heading itself.</summary>
    WorldSpace,
}
