using Platform.Visuals;

namespace Platform.Particles;

/// <summary>One kind of particle in an effect. Lengths are metres, and grow with the emitting object's scale.</summary>
/// <param name="Shape">About a metre across; a flat one lies in x and y. See <see cref="ParticleShapes"/>.</param>
/// <param name="Colors">From birth to death; multiplies the shape's own.</param>
public sealed record ParticleLayer(Mesh Shape, ParticleFacing Facing, Gradient Colors)
{
    /// <summary>Particles let out at once in each play or loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out per second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds into the play before the layer begins.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds.</summary>
    public Between Lifetime { get; init; } = 0.5f;

    /// <summary>The direction of emission, in the object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees off the axis: (0, 180) is a ball, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0f, 180f);

    /// <summary>The centre of emission, in the object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far out along its own direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box through which the births are scattered.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Metres per second along its own direction; negative draws it in.</summary>
    public Between Speed { get; init; }

    /// <summary>Metres per second that every particle is given on top, in the object's space.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Metres per second squared, downwards; negative lifts it.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which it loses its speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second that it circles the axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Whether it bounces at the height at which the object stood when it was born.</summary>
    public bool Bounces { get; init; }

    /// <summary>Whether it moves along with the object instead of staying behind in the world.</summary>
    public bool IsAttached { get; init; }

    public Between Size { get; init; } = 1f;

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>For a particle that faces along its flight: the seconds of flight that its length covers.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees by which it is turned at birth.</summary>
    public Between Roll { get; init; } = (0f, 360f);

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>From 0 (paint, or a lump in the sun) to 1 (pure light).</summary>
    public float Glow { get; init; }

    /// <summary>Metres by which it is drawn nearer than it is, to show in front of the ground or body it touches.</summary>
    public float DepthBias { get; init; }
}

public enum ParticleFacing
{
    /// <summary>A flat shape turned to the viewer.</summary>
    Camera,

    /// <summary>A flat shape whose y runs along its flight.</summary>
    Flight,

    /// <summary>A shape whose z is the layer's axis: marks and rings on the ground.</summary>
    Axis,

    /// <summary>A solid shape that tumbles. It is shaded and opaque, so it should end by shrinking.</summary>
    Tumbling,
}
