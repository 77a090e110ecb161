/*
 * Describes impacts on a surface as short effects made from the layers in Ingredients. Marks,
 * waves and dust rings take their direction from the layer's axis: Step and Crack set it to +z,
 * and the others leave it upright. EffectTemplates matches this by adding GroundSnap to Landing,
 * Slam and SuperStrike, but not to Step and Crack. The leading number is the effect's own time;
 * particles may live far longer, as the cracks do.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>What is seen where something heavy meets the ground.</summary>
internal static class GroundEffects
{
    /// <summary>
    /// Dust and chips leave along the object's +z, so its user has to turn that axis away from the
    /// surface, be it floor or wall.
    /// </summary>
    public static readonly ParticleEffect Step = new(
        0.1f,
        DustRing(6, 0.55f, 5f) with
        {
            Axis = Vector3.Forward,
            Lifetime = (0.25f, 0.45f),
        },
        Debris(Rubble, 2, 0.14f, 5f) with
        {
            Axis = Vector3.Forward,
            Lifetime = 0.4f,
            Bounces = false,
        }
    );

    /// <summary>
    /// The mark lies across +z and stays for 7 seconds, though the effect itself lasts only 0.1.
    /// </summary>
    public static readonly ParticleEffect Crack = new(
        0.1f,
        Mark(EffectShapes.Crack, 1.6f, 7f) with
        {
            Axis = Vector3.Forward,
        }
    );

    public static readonly ParticleEffect Landing = new(
        0.1f,
        Mark(EffectShapes.Crack, 7f, 3f),
        Wave(Color.White, 16f),
        DustRing(20, 1.6f, 22f),
        Debris(Rubble, 12, 0.5f, 13f) with
        {
            Radius = (0.5f, 1.5f),
        }
    );

    /// <summary>
    /// The flash is lifted 0.6 metres so that the ground doesn't swallow its lower half. The puffs
    /// keep within 25 degrees of the axis and form a column, while the dust ring runs outwards
    /// around it.
    /// </summary>
    public static readonly ParticleEffect Slam = new(
        0.1f,
        Mark(EffectShapes.Crack, 5.5f, 3f),
        Wave(Gold, 13f, 0.35f),
        Flash(Heat, 4.5f) with
        {
            Offset = Vector3.Up * 0.6f,
        },
        DustRing(12, 1.2f, 16f),
        Puffs(Sand, 5, 1.2f, 14f) with
        {
            Spread = (0f, 25f),
        },
        Debris(Rubble, 16, 0.6f, 16f) with
        {
            Spread = (5f, 40f),
        },
        Sparks(Gold, 12, 24f) with
        {
            Spread = (20f, 75f),
        }
    );

    /// <summary>
    /// Three rings start 0.08 seconds apart, each smaller than the one before, so they chase one
    /// another outwards. The effect lasts 0.3 seconds because Arcs emits by rate: 70 × 0.3 gives 21
    /// bolts, where 0.1 would give 7. Their spread of 70 to 88 degrees keeps them low over the
    /// ground.
    /// </summary>
    public static readonly ParticleEffect SuperStrike = new(
        0.3f,
        Mark(EffectShapes.Crack, 11f, 3.5f),
        Wave(Electric, 30f, 0.6f),
        Wave(Color.White, 22f, 0.5f) with
        {
            Delay = 0.08f,
        },
        Wave(Color.Hex(0xB06BFF), 15f, 0.5f) with
        {
            Delay = 0.16f,
        },
        Halo(Electric, 12f, 0.35f),
        Arcs(70f, 4f, 6f) with
        {
            Spread = (70f, 88f),
        },
        Sparks(Electric, 34, 38f) with
        {
            Spread = (15f, 85f),
            Size = (0.18f, 0.34f),
            Lifetime = (0.35f, 0.6f),
        },
        DustRing(24, 1.7f, 36f),
        Debris(Rubble, 18, 0.7f, 17f) with
        {
            Radius = (1f, 3f),
        }
    );

    /// <summary>
    /// Used together with ExplosionSmoke, which EffectTemplates adds as a child. The fire spreads
    /// to 100 degrees, a little below level, and its negative gravity then lifts it into a ball
    /// that rises.
    /// </summary>
    public static readonly ParticleEffect Explosion = new(
        0.1f,
        Wave(Heat, 18f, 0.4f),
        Halo(Flame, 14f, 0.35f),
        Flash(Heat, 8f, 0.12f),
        Fire(18, 3.6f, 15f) with
        {
            Spread = (0f, 100f),
            Gravity = -7f,
        },
        Sparks(Gold, 26, 34f) with
        {
            Size = (0.14f, 0.28f),
            Lifetime = (0.4f, 0.8f),
            Spread = (0f, 95f),
        },
        Debris(Soot, 10, 0.5f, 19f) with
        {
            Bounces = false,
        }
    );

    /// <summary>Rises from the fireball, and outlasts it.</summary>
    public static readonly ParticleEffect ExplosionSmoke = new(
        0.3f,
        Puffs(new Gradient(Soot, Rubble), 9, 2.8f, 9f) with
        {
            Delay = 0.2f,
            Spread = (0f, 60f),
            Offset = Vector3.Up,
            Gravity = -11f,
            Lifetime = (1.3f, 1.8f),
        }
    );
}
