/*
 * Supplies the colours, curves and layer factories that the effect classes combine. Each factory
 * returns a new layer, and callers adjust it using with, which copies and leaves the recipe alone.
 * Wave is built on Pulse, and DustRing and Fire on Puffs, so a change to one of those two reaches
 * the layers derived from it as well. A count of 0 yields no burst, and such a layer shows nothing
 * until its caller sets Rate. Size and speed arguments are upper limits, from which factories with
 * several particles derive a range.
 */
using Platform.Particles;

namespace Content.Effects;

/// <summary>The layers that effects are mixed from. An effect adjusts them to its taste with <c>with</c>.</summary>
internal static class Ingredients
{
    /// <summary>
    /// These colours are shared by the effect classes, so changing one shifts the look of many
    /// effects at once.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xEFE0C4);
    public static readonly Color Rubble = Color.Hex(0x8A8496);
    public static readonly Color Soot = Color.Hex(0x3A3542);
    public static readonly Color Flame = Color.Hex(0xFF7A1C);
    public static readonly Color Gold = Color.Hex(0xFFCF32);
    public static readonly Color Heat = Color.Hex(0xFFF4C2);
    public static readonly Color Electric = Color.Hex(0x46D8FF);

    /// <summary>Pops up, then shrinks away.</summary>
    public static readonly Curve Swell = new(new(0f, 0.45f), new(0.18f, 1f), new(0.55f, 0.8f), new(1f, 0f));

    /// <summary>Keeps its size until the very end.</summary>
    public static readonly Curve Linger = new(new(0.7f, 1f), new(1f, 0f));

    /// <summary>Races outwards, and slows.</summary>
    public static readonly Curve Expand = new(new(0f, 0.15f), new(0.2f, 0.6f), new(0.5f, 0.87f), new(1f, 1f));

    /// <summary>A spiky flash, drawn in front of the body that it strikes.</summary>
    public static ParticleLayer Flash(Color color, float size, float seconds = 0.14f) =>
        new(ParticleShapes.Flash, ParticleFacing.Camera, color)
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = new Curve(new(0f, 0.6f), new(0.25f, 1f), new(1f, 0.3f)),
            Glow = 0.15f,
            DepthBias = 1f,
        };

    /// <summary>
    /// A soft glow that keeps its size and goes away only by fading its colour, where Flash keeps
    /// its colour and shrinks.
    /// </summary>
    public static ParticleLayer Halo(Color color, float size, float seconds = 0.25f) =>
        new(ParticleShapes.SoftDisc, ParticleFacing.Camera, Gradient.Fading(color))
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            Glow = 0.6f,
            DepthBias = 1f,
        };

    /// <summary>A ring that spreads across the picture.</summary>
    public static ParticleLayer Pulse(Color color, float size, float seconds = 0.25f) =>
        new(ParticleShapes.Ring, ParticleFacing.Camera, Gradient.Fading(color))
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Expand,
            Glow = 0.3f,
            DepthBias = 0.5f,
        };

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleLayer Wave(Color color, float size, float seconds = 0.45f) =>
        Pulse(color, size, seconds) with
        {
            Facing = ParticleFacing.Axis,
            Offset = Vector3.Up * 0.2f,
        };

    /// <summary>
    /// Streaks that point along their flight and cool from a lighter tint to the given colour. No
    /// spread is set here, so a caller who wants a cone sets it, along with an axis if it isn't to
    /// point upwards.
    /// </summary>
    public static ParticleLayer Sparks(Color color, int count, float speed) =>
        new(ParticleShapes.Streak, ParticleFacing.Flight, new Gradient(color.Lighter(0.7f), color, color))
        {
            // Sparks(Gold, 14, 20f) throws 14 streaks at 10 to 20 metres a second. With a speed of
            // 0 they have no motion of their own, and the caller has to supply it, as
            // CapsuleSuction does.
            Burst = count,
            Speed = (speed / 2f, speed),
            Lifetime = (0.2f, 0.45f),
            Size = (0.08f, 0.16f),
            Stretch = 0.06f,
            SizeOverLife = Linger,
            Drag = 3f,
            Gravity = 9f,
            Glow = 0.2f,
            DepthBias = 0.5f,
        };

    /// <summary>Round lumps of dust, smoke or fire that billow out and shrink away.</summary>
    public static ParticleLayer Puffs(Gradient colors, int count, float size, float speed) =>
        new(ParticleShapes.Puff, ParticleFacing.Tumbling, colors)
        {
            Burst = count,
            Size = (size * 0.55f, size),
            Speed = (speed * 0.5f, speed),
            Lifetime = (0.45f, 0.8f),
            SizeOverLife = Swell,
            Spin = (-120f, 120f),
            Drag = 4.5f,
            Gravity = -2f,
            Glow = 0.45f,
        };

    /// <summary>Dust that rolls outwards along the ground.</summary>
    public static ParticleLayer DustRing(int count, float size, float speed) =>
        Puffs(Sand, count, size, speed) with
        {
            Spread = (82f, 90f),
            Speed = (speed * 0.75f, speed),
            Radius = size / 2f,
        };

    /// <summary>
    /// Puffs that run through five colours from near white to soot, so each lump burns out into
    /// smoke by itself. The glow goes from 0.45 up to 0.8. Fire(9, 1.4f, 9f) gives nine lumps of
    /// 0.77 to 1.4 metres at speeds from 4.5 to 9.
    /// </summary>
    public static ParticleLayer Fire(int count, float size, float speed) =>
        Puffs(new Gradient(Heat, Gold, Flame, Color.Hex(0xD6391F), Soot), count, size, speed) with
        {
            Glow = 0.8f,
        };

    /// <summary>Broken bits that are thrown up and bounce.</summary>
    public static ParticleLayer Debris(Color color, int count, float size, float speed) =>
        new(ParticleShapes.Chip, ParticleFacing.Tumbling, color)
        {
            Burst = count,
            Size = (size * 0.4f, size),
            Speed = (speed * 0.5f, speed),
            Spread = (10f, 55f),
            Lifetime = (0.9f, 1.5f),
            SizeOverLife = Linger,
            Spin = (-500f, 500f),
            Gravity = 26f,
            Bounces = true,
        };

    /// <summary>
    /// Spinning glints that face the camera and swell before they shrink.
    /// </summary>
    public static ParticleLayer Twinkles(Color color, int count, float size, float speed) =>
        new(ParticleShapes.Twinkle, ParticleFacing.Camera, new Gradient(color.Lighter(0.6f), color))
        {
            // Size and speed start at half of what is passed: a size of 2.6 gives 1.3 to 2.6. A
            // speed of 0 is valid and leaves the glint in place.
            Burst = count,
            Size = (size / 2f, size),
            Speed = (speed / 2f, speed),
            Lifetime = (0.45f, 0.9f),
            SizeOverLife = Swell,
            Spin = (-200f, 200f),
            Drag = 3.5f,
            Glow = 0.15f,
            DepthBias = 0.5f,
        };

    /// <summary>Forks of lightning that flicker about a point.</summary>
    public static ParticleLayer Arcs(float rate, float size, float radius) =>
        new(EffectShapes.Bolt, ParticleFacing.Camera, new Gradient(Color.White, Electric))
        {
            Rate = rate,
            Size = (size * 0.6f, size),
            Radius = (0f, radius),
            Lifetime = (0.05f, 0.11f),
            IsAttached = true,
            Glow = 0.2f,
            DepthBias = 0.6f,
        };

    /// <summary>A mark on a surface, which fades at the end of its time.</summary>
    public static ParticleLayer Mark(Mesh shape, float size, float seconds) =>
        new(shape, ParticleFacing.Axis, new Gradient(Color.White, Color.White, Color.White, Color.White.WithAlpha(0f)))
        {
            // A single still particle at constant size. Of its four colours only the last is
            // transparent, so the mark stays solid until the final stretch of its life. The depth
            // bias draws it in front of the surface that it lies on, which would otherwise cover
            // it or flicker through.
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            DepthBias = 0.45f,
        };
}
