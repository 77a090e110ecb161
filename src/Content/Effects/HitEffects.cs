/*
 * Describes the short bursts at the point of a blow. They share one build: stacked flashes from
 * wide and coloured to small and white, which read as a hot core with a rim, and sparks thrown
 * from the same point; BulletOnHero has a single twinkle in place of the flashes. Colour tells who
 * was struck: gold for enemies, blue for metal, red for a melee blow to the hero.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>What is seen where a blow lands on a body.</summary>
internal static class HitEffects
{
    /// <summary>
    /// Has to stay above MeleeOnHero, which reads it during static initialisation.
    /// </summary>
    private static readonly Color Hurt = Color.Hex(0xFF3B3B);

    public static readonly ParticleEffect OnEnemy = new(
        0.1f,
        Pulse(Color.White, 2.6f, 0.2f),
        Flash(Gold, 2.2f),
        Flash(Color.White, 1.3f),
        Sparks(Gold, 9, 15f)
    );

    /// <summary>
    /// Gravity of 22 and drag of 1, against 9 and 3 in Sparks, let these sparks fly further and
    /// drop in clear arcs.
    /// </summary>
    public static readonly ParticleEffect OnMetal = new(
        0.1f,
        Flash(Electric, 2.2f, 0.1f),
        Flash(Color.White, 1.3f, 0.1f),
        Sparks(Flame, 20, 16f) with
        {
            Gravity = 22f,
            Drag = 1f,
            Lifetime = (0.3f, 0.7f),
        },
        Debris(Color.Hex(0xD9A441), 3, 0.25f, 8f) with
        {
            Bounces = false,
            Lifetime = 0.6f,
        }
    );

    public static readonly ParticleEffect MeleeOnHero = new(
        0.1f,
        Pulse(Hurt, 2.4f),
        Flash(Hurt, 1.7f),
        Flash(Color.White, 0.9f),
        Sparks(Hurt, 7, 10f)
    );

    /// <summary>
    /// The twinkle has speed 0 and so stays at the point of impact. Its depth bias is raised from
    /// 0.5 to 1, the value Flash uses to appear in front of the body.
    /// </summary>
    public static readonly ParticleEffect BulletOnHero = new(
        0.1f,
        Twinkles(Heat, 1, 1.6f, 0f) with
        {
            Lifetime = 0.12f,
            DepthBias = 1f,
        },
        Sparks(Flame, 6, 12f) with
        {
            Lifetime = (0.12f, 0.25f),
        }
    );

    /// <summary>
    /// The largest of these bursts: its three flashes have widths of 5.4, 4 and 2.2, and the white
    /// core goes out first, after 0.16 seconds.
    /// </summary>
    public static readonly ParticleEffect Smash = new(
        0.1f,
        Pulse(Color.White, 8f, 0.32f),
        Flash(Flame, 5.4f, 0.2f),
        Flash(Gold, 4f, 0.2f),
        Flash(Color.White, 2.2f, 0.16f),
        Sparks(Gold, 18, 26f) with
        {
            Size = (0.14f, 0.26f),
        },
        Twinkles(Gold, 9, 1f, 12f)
    );
}
