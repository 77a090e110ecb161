/*
 * Describes the boss attacks as particle effects, each a duration in seconds followed by its
 * layers. Apart from the gust and the cocoon, the layers come from the factories in Ingredients,
 * and a with expression replaces single properties on a copy, so the recipe itself stays as it
 * was. Continuous layers pass a count of 0 and set Rate instead, while one-off effects keep their
 * burst count. The effects are built once, when the class is initialised, and EffectTemplates
 * wraps several of them in objects for the pools.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>The effects of the bosses' attacks.</summary>
internal static class BossEffects
{
    public static readonly Color Silk = Color.Hex(0xF1E6FF);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay above Saliva, which
    /// reads it while it is being built.
    /// </summary>
    private static readonly Color Slime = Color.Hex(0xA6E84A);

    /// <summary>
    /// The funnel comes from three layers that circle the same axis: large gusts that climb and
    /// widen, dust at the foot, and green slips that orbit faster than the dust, at 480 against
    /// 330.
    /// </summary>
    public static readonly ParticleEffect Tornado = new(
        1f,
        new ParticleLayer(
            EffectShapes.Gust,
            ParticleFacing.Axis,
            new Gradient(Sand.WithAlpha(0.3f), Color.White.WithAlpha(0.8f), Sand.WithAlpha(0.6f), Sand.WithAlpha(0f))
        )
        {
            // At 40 a second and 0.6 to 0.9 seconds of life, about 30 gusts overlap at a time.
            // Each climbs 8 × 0.6 = 4.8 to 8 × 0.9 = 7.2 metres while it grows from 0.4 of its
            // size to all of it, which makes the funnel narrow below and wide above.
            Rate = 40f,
            Drift = Vector3.Up * 8f,
            Lifetime = (0.6f, 0.9f),
            Size = (8f, 11f),
            SizeOverLife = new Curve(new(0f, 0.4f), new(1f, 1f)),
            Spin = (700f, 1000f),
        },
        DustRing(0, 1f, 3f) with
        {
            Rate = 30f,
            Radius = (3f, 5f),
            Orbit = 330f,
        },
        Debris(Color.Hex(0x6FAE4B), 0, 0.4f, 1f) with
        {
            Shape = ParticleShapes.Slip,
            Rate = 22f,
            Spread = 90f,
            Radius = (2f, 4.5f),
            Gravity = -8f,
            Orbit = 480f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// Debris is borrowed for its tumbling and its fall, but drawn as puffs. The spread runs past
    /// 90 degrees, so some drops start out slightly downwards.
    /// </summary>
    public static readonly ParticleEffect Saliva = new(
        1f,
        Debris(Slime, 0, 0.35f, 4f) with
        {
            Shape = ParticleShapes.Puff,
            Rate = 30f,
            Spread = (50f, 110f),
            Radius = 1.1f,
            Gravity = 14f,
            Lifetime = (0.4f, 0.7f),
            Bounces = false,
            Glow = 0.5f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// The sparks leave along +z, and a spread below 90 degrees keeps them on the front side of the
    /// shield. The object therefore has to be turned so that +z points outwards.
    /// </summary>
    public static readonly ParticleEffect ShieldSparks = new(
        0.6f,
        Flash(Heat, 1.4f),
        Sparks(Flame, 22, 10f) with
        {
            Axis = Vector3.Forward,
            Spread = (15f, 85f),
            Size = (0.04f, 0.08f),
        }
    );

    public static readonly ParticleEffect RocketHit = new(
        0.9f,
        Pulse(Gold, 6f),
        Flash(Heat, 3.6f),
        Fire(9, 1.4f, 9f),
        Sparks(Gold, 14, 20f)
    );

    /// <summary>
    /// Two flashes of equal length share one centre: the white one is about half as wide, so it
    /// reads as a hot core with a gold rim.
    /// </summary>
    public static readonly ParticleEffect RocketLaunch = new(
        0.1f,
        Flash(Gold, 1.9f, 0.1f),
        Flash(Color.White, 1f, 0.1f),
        Puffs(Color.White, 6, 0.7f, 5f)
    );

    /// <summary>
    /// Only the halo is attached and travels with the rocket. The puffs are left where they were
    /// born, and that is what draws the trail. The halo swaps its single burst for a rate of 30,
    /// and with 0.08 seconds of life two or three overlap, so the glow doesn't blink.
    /// </summary>
    public static readonly ParticleEffect RocketExhaust = new(
        1f,
        Halo(Flame, 1.8f, 0.08f) with
        {
            Burst = 0,
            Rate = 30f,
            IsAttached = true,
        },
        Puffs(new Gradient(Gold, Color.White, Color.White, Rubble), 0, 0.6f, 0.8f) with
        {
            Rate = 50f,
            Glow = 0.6f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>Blows downwards.</summary>
    public static readonly ParticleEffect Thruster = new(
        1f,
        Puffs(new Gradient(Color.White, Electric, Color.Hex(0x3F6BFF)), 0, 0.62f, 11f) with
        {
            Rate = 55f,
            Axis = Vector3.Down,
            Spread = (0f, 6f),
            Lifetime = (0.16f, 0.26f),
            Drag = 1f,
            IsAttached = true,
            Glow = 1f,
        },
        Puffs(Color.White, 0, 0.7f, 7f) with
        {
            Rate = 10f,
            Axis = Vector3.Down,
            Spread = (0f, 20f),
            Offset = Vector3.Down * 1.6f,
        }
    )
    {
        Loops = true,
    };

    /// <summary>
    /// The web takes the place of the ring in Pulse but keeps its Expand curve, so it opens from
    /// 0.15 × 5 = 0.75 to 5 metres. The layers live at most 0.55 seconds, within the 0.6 of the
    /// effect.
    /// </summary>
    public static readonly ParticleEffect WebHit = new(
        0.6f,
        Pulse(Silk, 5f, 0.55f) with
        {
            Shape = EffectShapes.Web,
            Glow = 0f,
            DepthBias = 1f,
        },
        Sparks(Silk, 14, 12f) with
        {
            Stretch = 0.14f,
            Size = (0.04f, 0.08f),
            Glow = 0f,
        },
        Puffs(Silk, 6, 0.4f, 7f) with
        {
            Lifetime = 0.45f,
        }
    );

    /// <summary>Its user stretches its one second to the length of the stun.</summary>
    public static readonly ParticleEffect WebCocoon = new(
        1f,
        new ParticleLayer(EffectShapes.Cocoon, ParticleFacing.Axis, Silk.WithAlpha(0.92f))
        {
            Burst = 1,
            Size = 2.3f,
            Lifetime = 1f,
            SizeOverLife = new Curve(new(0f, 1.8f), new(0.06f, 1f), new(0.92f, 1f), new(1f, 1.4f)),
            IsAttached = true,
        }
    );

    /// <summary>A shout along +z.</summary>
    public static readonly ParticleEffect Roar = new(
        1f,
        Pulse(Heat.WithAlpha(0.7f), 6.5f, 0.55f) with
        {
            Facing = ParticleFacing.Axis,
            Burst = 0,
            Rate = 7f,
            Axis = Vector3.Forward,
            Drift = Vector3.Forward * 11f,
            SizeOverLife = new Curve(new(0f, 0.1f), new(1f, 1f)),
        },
        Sparks(Flame, 0, 20f) with
        {
            Rate = 36f,
            Axis = Vector3.Forward,
            Spread = (5f, 30f),
            Gravity = 0f,
        }
    )
    {
        // About 7 × 0.55, or four, rings are in flight at once. Each travels 11 × 0.55 = 6 metres
        // while it grows from a tenth of its size to the whole, so together they outline a cone.
        Loops = true,
    };

    /// <summary>The embers that rise from a furnace.</summary>
    public static readonly ParticleEffect Embers = new(
        1f,
        Fire(0, 0.5f, 2f) with
        {
            Rate = 9f,
            Spread = (0f, 20f),
            Gravity = -12f,
        }
    )
    {
        Loops = true,
    };
}
