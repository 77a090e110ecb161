/*
 * Describes effects around the hero, mixed from Ingredients except for the streaks of SpeedLines.
 * The looping ones emit by rate and go on until something stops them, whereas CharacterChange and
 * GrenadeThrow are single bursts. IsAttached separates what moves along with its object from what
 * is left behind in the world, so it matters here, where the object itself is on the move.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>The effects that the hero carries about with him, and those of his tricks.</summary>
internal static class HeroEffects
{
    public static readonly ParticleEffect SlideDust = new(
        1f,
        Puffs(Sand, 0, 0.8f, 3f) with
        {
            Rate = 36f,
            Spread = (30f, 85f),
            Lifetime = (0.3f, 0.55f),
        },
        Sparks(Gold, 0, 9f) with
        {
            Rate = 30f,
            Spread = (30f, 80f),
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// Bolts live 0.05 to 0.11 seconds, so 16 a second leave only one or two in sight, which gives
    /// the flicker. A radius of 0.25 holds them close to the arm.
    /// </summary>
    public static readonly ParticleEffect ArmSparks = new(
        1f,
        Arcs(16f, 0.9f, 0.25f),
        Sparks(Electric, 0, 4f) with
        {
            Rate = 10f,
            Size = (0.04f, 0.07f),
            Lifetime = (0.15f, 0.3f),
        }
    )
    {
        Loops = true,
    };

    /// <summary>For an object at the camera: streaks that rush past the edges of the picture.</summary>
    public static readonly ParticleEffect SpeedLines = new(
        1f,
        new ParticleLayer(
            ParticleShapes.Streak,
            ParticleFacing.Flight,
            new Gradient(Color.White.WithAlpha(0f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.5f))
        )
        {
            // A streak starts 4.5 metres ahead and moves back 14 × 0.22 = 3.1 metres, so it dies
            // about 1.4 metres in front of the camera and never passes through it. The radius of 2
            // to 3 metres keeps the middle of the view free. Changing Drift, Lifetime or Offset
            // alone upsets this balance.
            Rate = 60f,
            Axis = Vector3.Forward,
            Spread = 90f,
            Radius = (2f, 3f),
            Offset = Vector3.Forward * 4.5f,
            Drift = Vector3.Back * 14f,
            Lifetime = 0.22f,
            Size = (0.012f, 0.03f),
            Stretch = 0.11f,
            IsAttached = true,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// The ring and the puffs are attached and stay around the hero as he runs on; the twinkles are
    /// not, and scatter where he changed.
    /// </summary>
    public static readonly ParticleEffect CharacterChange = new(
        0.1f,
        Pulse(Color.Hex(0x7DF2C8), 6f, 0.4f) with
        {
            IsAttached = true,
        },
        Puffs(Color.White, 14, 1.3f, 5f) with
        {
            IsAttached = true,
            Lifetime = (0.35f, 0.6f),
            Glow = 0.6f,
        },
        Twinkles(Gold, 14, 0.8f, 10f)
    );

    /// <summary>
    /// The halo gives up its single burst for a rate of 12, which with 0.14 seconds of life keeps
    /// one or two overlapping as a pulsing glow.
    /// </summary>
    public static readonly ParticleEffect Electroshock = new(
        0.3f,
        Halo(Electric.WithAlpha(0.45f), 4.5f, 0.14f) with
        {
            Burst = 0,
            Rate = 12f,
            IsAttached = true,
        },
        Pulse(Electric, 4f) with
        {
            IsAttached = true,
        },
        Arcs(55f, 2.4f, 0.8f),
        Sparks(Electric, 0, 12f) with
        {
            Rate = 45f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// One twinkle with speed 0 stays at the hand as a glint. The sparks have the same green as
    /// Trails.Grenade, written out in both places, so change them together.
    /// </summary>
    public static readonly ParticleEffect GrenadeThrow = new(
        0.1f,
        Twinkles(Color.White, 1, 2.6f, 0f) with
        {
            Lifetime = 0.2f,
        },
        Sparks(Color.Hex(0x9CFF57), 14, 13f)
    );
}
