/*
 * Simulates and draws the particles of one layer. ParticleSystem calls Move and then Emit in each
 * step, so newborn particles do not age until the next one. The living fill the first Count places
 * of the array, in no lasting order. Particles of an attached layer are kept in the emitter's
 * space and placed by its current frame in Draw; the others are born straight into the world, with
 * the emitter's position, rotation and scale already applied.
 */
namespace Platform.Particles;

/// <summary>The living particles of one layer, in an array sized for the most that the layer can have out.</summary>
internal sealed class ParticleSwarm(ParticleLayer layer, float duration, Random random)
{
    private const float Bounciness = 0.35f;
    private const float FloorGrip = 0.6f;

    private static readonly Between EitherSide = (-0.5f, 0.5f);

    /// <summary>
    /// Room for the bursts that can overlap, plus a lifetime of steady emission with 0.1 s to
    /// spare. With a burst of 10, a rate of 8, lives up to 1.2 s and a loop of 1 s, that is 10 * 2
    /// + 11 = 31.
    /// </summary>
    private readonly Particle[] _particles = new Particle[
        layer.Burst * (int)MathF.Ceiling(layer.Lifetime.Max / duration + 0.5f)
            + (int)MathF.Ceiling(layer.Rate * (layer.Lifetime.Max + 0.1f))
    ];

    private readonly Quaternion _toAxis = Rotations.FromTo(Vector3.Forward, layer.Axis);
    /// <summary>
    /// Births due but not yet made. The fraction carries over, so a rate of 30 in steps of 0.016 s
    /// adds 0.48 each time and gives its first particle on the third.
    /// </summary>
    private float _owed;

    public int Count { get; private set; }

    public void Clear() => (Count, _owed) = (0, 0f);

    /// <summary>Lets out what is due in a stretch of the play.</summary>
    public void Emit(float time, float seconds, Transform emitter)
    {
        if (time + seconds <= layer.Delay)
        {
            return;
        }
        // Together with the test above, this adds the burst only in the step that starts at or
        // before the delay and ends after it: for a delay of 0.5, the step from 0.4 to 0.6.
        _owed += layer.Rate * seconds + (time <= layer.Delay ? layer.Burst : 0);
        for (; _owed >= 1f; _owed--)
        {
            // When the array is full, the birth is dropped rather than owed for later.
            if (Count < _particles.Length)
            {
                _particles[Count++] = Bear(emitter);
            }
        }
    }

    public void Move(float seconds, Transform emitter)
    {
        var kept = 1f - Scalars.Damping(layer.Drag, seconds);
        // Runs backwards because a dead particle's place is taken by the last one, which this pass
        // has already moved. Going forwards, the one moved in would miss its step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _particles[--Count];
                continue;
            }
            particle.Velocity = particle.Velocity * kept + Vector3.Down * layer.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            if (layer.Orbit != 0f)
            {
                Circle(ref particle, FrameOfBirth(emitter), seconds);
            }
            // Only a falling particle bounces, so one already on its way up is not turned down
            // again. Landing at 4 m/s, it leaves at 1.4 and keeps 0.6 of its sideways speed.
            if (layer.Bounces && particle.Position.Y < particle.Floor && particle.Velocity.Y < 0f)
            {
                particle.Position.Y = particle.Floor;
                particle.Velocity *= new Vector3(FloorGrip, -Bounciness, FloorGrip);
                particle.Spin *= FloorGrip;
            }
        }
    }

    public void Draw(EffectGeometry geometry, Transform emitter, float lengthMultiplier)
    {
        var frame = layer.IsAttached ? Frame.Of(emitter) : Frame.Identity;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var size = new Vector3(particle.Size * frame.Scale * (layer.SizeOverLife?.Evaluate(life) ?? 1f));
            var position = frame.Place(particle.Position);
            var velocity = frame.Rotation * particle.Velocity * frame.Scale;
            // At a size of 0.1, a speed of 10 and a stretch of 0.05, the length is 0.6 before the
            // multiplier.
            size.Y = (size.Y + velocity.Length() * layer.Stretch) * lengthMultiplier;
            if (size.Y <= 0f || !geometry.Camera.IsInView(position, MathF.Max(size.X, size.Y)))
            {
                continue;
            }
            var roll = Rotations.Around(Vector3.Forward, particle.Roll);
            var rotation = layer.Facing switch
            {
                ParticleFacing.Camera => geometry.Camera.Transform.Rotation * roll,
                ParticleFacing.Flight => Along(velocity, geometry.Eye - position),
                ParticleFacing.Axis => frame.Rotation * particle.Rotation * roll,
                _ => particle.Rotation * roll,
            };
            geometry.AddParticle(layer, position, rotation, size, layer.Colors.Evaluate(life));
        }
    }

    /// <summary>
    /// Removing the part of toEye that lies along the flight leaves a direction square to it, so
    /// the shape can keep its y on the flight and still turn towards the viewer. A particle at rest
    /// has no flight and uses world up.
    /// </summary>
    private static Quaternion Along(Vector3 flight, Vector3 toEye) =>
        Rotations.Look(toEye.ProjectOnPlane(flight.Normalized()), flight.IsNearZero ? Vector3.Up : flight.Normalized());

    private Frame FrameOfBirth(Transform emitter) => layer.IsAttached ? Frame.Identity : Frame.Of(emitter);

    private Particle Bear(Transform emitter)
    {
        // For an attached layer this is the identity, so the emitter's scale is not applied here
        // and again in Draw.
        var frame = FrameOfBirth(emitter);
        var direction = _toAxis * DrawDirection();
        var scatter = new Vector3(EitherSide.Draw(random), EitherSide.Draw(random), EitherSide.Draw(random));
        var size = layer.Size.Draw(random) * frame.Scale;
        return new Particle
        {
            Position = frame.Place(layer.Offset + direction * layer.Radius.Draw(random) + scatter * layer.Scatter),
            Velocity = frame.Rotation * (direction * layer.Speed.Draw(random) + layer.Drift) * frame.Scale,
            Rotation =
                layer.Facing == ParticleFacing.Tumbling ? Rotations.Euler(scatter * 360f) : frame.Rotation * _toAxis,
            Lifetime = layer.Lifetime.Draw(random),
            Size = size,
            Roll = layer.Roll.Draw(random),
            Spin = layer.Spin.Draw(random),
            Floor = frame.Origin.Y + size / 4f,
        };
    }

    // Drawing the cosine rather than the angle covers the sphere evenly.
    private Vector3 DrawDirection()
    {
        // A spread of (0, 180) draws from 1 to -1; a fixed 90 gives 0, hence a flat ring.
        var along = new Between(float.CosPi(layer.Spread.Min / 180f), float.CosPi(layer.Spread.Max / 180f)).Draw(
            random
        );
        // Completes a vector of length 1; Max guards the root against a rounding error below zero.
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        return ParticleShapes.OnCircle(random.NextSingle(), across) + Vector3.Forward * along;
    }

    private void Circle(ref Particle particle, Frame frame, float seconds)
    {
        var turn = Rotations.Around(frame.Rotation * layer.Axis, layer.Orbit * seconds);
        particle.Position = frame.Origin + turn * (particle.Position - frame.Origin);
        // The velocity turns too, or the particle would fly on in its old direction while its
        // place circles.
        particle.Velocity = turn * particle.Velocity;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;
        public float Spin;
        public float Floor;
    }

    private readonly record struct Frame(Vector3 Origin, Quaternion Rotation, float Scale)
    {
        public static Frame Identity => new(Vector3.Zero, Quaternion.Identity, 1f);

        /// <summary>
        /// Scale is a single number taken from X, so uneven scaling of the emitter is not followed.
        /// </summary>
        public static Frame Of(Transform emitter) => new(emitter.Position, emitter.Rotation, emitter.WorldScale.X);

        public Vector3 Place(Vector3 point) => Origin + Rotation * point * Scale;
    }
}
