namespace Game.World.Driving;

/// <summary>How one model of car drives. Curves run over its speed as a share of <see cref="MaxSpeed"/>.</summary>
public sealed record CarHandling
{
    /// <summary>Metres per second.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>Metres from the top of a wheel to the ground when its spring is slack.</summary>
    public required float SuspensionLength { get; init; }

    /// <summary>Newtons per metre.</summary>
    public required float SuspensionSpringStrength { get; init; }

    /// <summary>Newtons per metre per second.</summary>
    public required float SuspensionSpringDamper { get; init; }

    /// <summary>The share of a wheel's sideways speed that one step takes away.</summary>
    public required float GripFactor { get; init; }

    /// <summary>
    /// Metres per second squared of sideways speed that the tyres can take away at most: beyond it the car skids, as a
    /// tyre slides once its friction is spent, rather than tipping over on its wheels' grip.
    /// </summary>
    public required float MostGrip { get; init; }

    public required Curve GasAccelerationCurve { get; init; }

    /// <summary>Metres per second squared.</summary>
    public required float GasAcceleration { get; init; }

    /// <summary>Degrees.</summary>
    public required float MaxSteerAngle { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float SteerSpeed { get; init; }

    public required Curve SteerSpeedCurve { get; init; }

    /// <summary>Metres per second squared, while coasting.</summary>
    public required float AutoBrakeAcceleration { get; init; }

    /// <summary>Metres per second that one step of braking takes away.</summary>
    public float BrakeSpeed { get; init; } = 2f;

    /// <summary>Raises the point where grip and gas act; the nearer to the centre of mass, the less the car leans.</summary>
    public required Vector3 WheelPositionOffset { get; init; }

    /// <summary>Metres.</summary>
    public required float WheelRadius { get; init; }

    /// <summary>Below 1 the wheels are seen to turn slower than they roll, and do not flicker at speed.</summary>
    public required float WheelRotationFactor { get; init; }
}
