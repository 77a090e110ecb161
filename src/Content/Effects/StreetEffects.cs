/*
 * Describes the smoke and fire of cars and the effects of capsules and lootboxes. Smoke and Flames
 * are shared layers: CarSmoke and CarFire loop them, and Smoulder runs thinner copies once for 8
 * seconds, about 12 × 8 = 96 flames and 5 × 8 = 40 puffs. CapsuleSuction reverses the usual
 * outward flight: sparks start 3.5 metres out at speed -6 and cover 6 × 0.55 = 3.3 metres, ending
 * just short of the centre, which holds only while drag and gravity stay 0.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>The effects of cars, capsules and lootboxes.</summary>
internal static class StreetEffects
{
    /// <summary>
    /// HeroEffects.CharacterChange writes out the same colour for itself, so a change here doesn't
    /// reach it.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x7DF2C8);

    /// <summary>
    /// Has to stay above CarSmoke and Smoulder, which read it during static initialisation. Scatter
    /// spreads the births over a flat area instead of one point, and the strong negative gravity
    /// makes the puffs climb.
    /// </summary>
    private static readonly ParticleLayer Smoke = Puffs(new Gradient(Soot, Rubble, Rubble), 0, 1.1f, 1.5f) with
    {
        Rate = 8f,
        Spread = (0f, 30f),
        Scatter = new Vector3(0.7f, 0f, 0.7f),
        Gravity = -11f,
        Lifetime = (1.1f, 1.7f),
    };

    /// <summary>
    /// Rises faster than Smoke, at -16 against -11, and covers a slightly larger area. CarFire and
    /// Smoulder both start from this layer, so an edit here changes both.
    /// </summary>
    private static readonly ParticleLayer Flames = Fire(0, 1.1f, 2f) with
    {
        Rate = 22f,
        Spread = (0f, 30f),
        Scatter = new Vector3(1f, 0f, 0.9f),
        Gravity = -16f,
    };

    public static readonly ParticleEffect CarSmoke = new(1f, Smoke) { Loops = true };

    public static readonly ParticleEffect CarFire = new(
        1f,
        Flames,
        Sparks(Flame, 0, 6f) with
        {
            Rate = 8f,
            Spread = (0f, 35f),
            Gravity = -4f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>A wreck burns out.</summary>
    public static readonly ParticleEffect Smoulder = new(8f, Flames with { Rate = 12f }, Smoke with { Rate = 5f });

    /// <summary>Air drawn into a mouth that opens towards +z.</summary>
    public static readonly ParticleEffect CapsuleSuction = new(
        1f,
        Sparks(Mint, 0, 0f) with
        {
            Rate = 28f,
            Axis = Vector3.Forward,
            Spread = (0f, 45f),
            Radius = 3.5f,
            Speed = -6f,
            Lifetime = 0.55f,
            Drag = 0f,
            Gravity = 0f,
            Stretch = 0.12f,
            Colors = new Gradient(Mint.WithAlpha(0f), Mint, Color.White),
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// Arcs and sparks start at scattered points, up to 1.2 and 0.8 metres out, so the whole
    /// capsule seems to crackle and not just its centre.
    /// </summary>
    public static readonly ParticleEffect CapsuleSparks = new(
        1f,
        Arcs(24f, 1.8f, 1.2f),
        Sparks(Gold, 0, 11f) with
        {
            Rate = 36f,
            Radius = 0.8f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// The puffs keep within 70 degrees of the axis, so the cloud bursts upwards while the ring
    /// opens around it.
    /// </summary>
    public static readonly ParticleEffect CapsuleBurst = new(
        0.1f,
        Pulse(Mint, 7f, 0.4f),
        Puffs(Mint.Lighter(0.5f), 10, 1.3f, 10f) with
        {
            Spread = (0f, 70f),
        },
        Twinkles(Gold, 14, 0.9f, 13f)
    );

    /// <summary>
    /// The green slips are Debris made to flutter: drag of 3 and gravity of 7 in place of 26 slow
    /// their fall, and up to 2.4 seconds of life lets them sink long after the flash. The gold
    /// chips keep the heavy fall and drop first.
    /// </summary>
    public static readonly ParticleEffect LootboxBurst = new(
        0.1f,
        Halo(Gold, 7f, 0.6f),
        Flash(Heat, 4f, 0.2f),
        Twinkles(Gold, 20, 0.9f, 14f) with
        {
            Spread = (0f, 70f),
        },
        Debris(Gold, 14, 0.3f, 12f) with
        {
            Spread = (0f, 30f),
            Glow = 0.5f,
        },
        Debris(Color.Hex(0x58C46A), 22, 0.6f, 15f) with
        {
            Shape = ParticleShapes.Slip,
            Spread = (0f, 40f),
            Drag = 3f,
            Gravity = 7f,
            Lifetime = (1.6f, 2.4f),
            Glow = 0.4f,
        }
    );
}
