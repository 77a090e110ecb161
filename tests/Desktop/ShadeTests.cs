using Desktop.Rendering;
using Desktop.Rendering.Meshes;
using Desktop.Rendering.Shadows;
using Platform.Visuals;

namespace Tests.Desktop;

public sealed class ShadeTests : EngineTest
{
    /// <summary>The camera stands at (100, 5, 0) looking east; the sun is the usual afternoon one, so shades fall east and north.</summary>
    [Theory]
    [InlineData(60f, 1f, 0f, 2f, false, false)] // well behind the camera
    [InlineData(90f, 20f, 0f, 40f, false, true)] // a tower behind it, whose shade falls ahead
    [InlineData(130f, 1f, -60f, 2f, false, false)] // off to the side, its shade going further off
    [InlineData(130f, 15f, -45f, 30f, false, true)] // off to the side, tall enough for its shade to reach in
    [InlineData(130f, 40f, 0f, 2f, true, true)] // above the picture, shading what is seen below it
    [InlineData(130f, 1f, -40f, 2f, true, false)] // beside the picture, shading only the ground under it
    public void OnlyCastersWhoseShadeCanBeSeenAreKept(
        float x,
        float y,
        float z,
        float height,
        bool isLitFromAbove,
        bool isKept
    )
    {
        var camera = new Transform("Camera").Add(new Camera());
        camera.Transform.SetPose(new Vector3(100f, 5f, 0f), Rotations.Yaw(90f));
        var air = new Atmosphere();
        var seen = new Frustum(View.Of(camera, air).WorldToClip);
        var caster = Bounds.Around(new Vector3(x, y, z), new Vector3(2f, height, 2f));

        var shade = ShadowPainter.ShadeOf(caster, isLitFromAbove ? Vector3.UnitY : air.ToSun);

        Assert.Equal(isKept, seen.Touches(shade));
    }

    /// <summary>
    /// The camera stands at (100, 5, 0) looking east at a block 25 m tall, filling x 120 to 140 and z -15 to 15, with the usual
    /// afternoon sun. What it hides is left out of the picture, and out of the shadow maps once its shade falls wholly behind it.
    /// </summary>
    [Theory]
    [InlineData(110f, 0f, 1.5f, true, true)] // a car in front of it
    [InlineData(150f, 0f, 1.5f, false, false)] // a car behind it, whose shade falls behind it too
    [InlineData(150f, 30f, 1.5f, false, true)] // behind its corner, whose shade reaches out past its side
    [InlineData(150f, 0f, 40f, true, true)] // a tower behind it, rising over its top
    public void WhatTheBlockHidesIsLeftOutWithItsShade(float x, float z, float height, bool isDrawn, bool isShadeDrawn)
    {
        var camera = new Transform("Camera").Add(new Camera());
        camera.Transform.SetPose(new Vector3(100f, 5f, 0f), Rotations.Yaw(90f));
        var view = View.Of(camera, new Atmosphere());
        var skyline = new Skyline();
        skyline.Start(view.Eye);
        skyline.Stand(new Bounds(new Vector3(120f, 0f, -15f), new Vector3(140f, 25f, 15f)));
        var seen = new Sight(new Frustum(view.WorldToClip), skyline);
        var caster = new Bounds(new Vector3(x - 1f, 0f, z - 2f), new Vector3(x + 1f, height, z + 2f));

        Assert.Equal(isDrawn, seen.Takes(caster));
        Assert.Equal(isShadeDrawn, ShadowPainter.IsShadeSeen(seen, caster, view.Air.ToSun));
    }

    /// <summary>
    /// The fine map starts each picture from the scenery kept round it: each of its texels must find its own there, at the same
    /// depth, however far the map has moved across and along the rays since the scenery was drawn.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3.31f, -1.77f, 6f)] // a few steps
    [InlineData(-19.9f, 19.9f, -40f)] // to the edge of what is kept
    [InlineData(26f, 0f, 0f)] // beyond it, so that it is drawn afresh round the map
    [InlineData(-8f, -31f, 12f)]
    [InlineData(2f, 3f, 130f)] // along the rays alone, so far that the depths no longer reach
    public void TheFineMapLinesUpWithTheSceneryKeptRoundIt(float across, float up, float along)
    {
        const int width = 1664;
        const int height = 1280;
        const int margin = 464;
        var size = new Vector3(72f, 56f, 400f);
        var texel = size / new Vector3(width, height, ushort.MaxValue);
        var worldToSun = Matrix4x4.CreateFromQuaternion(Rotations.Look(-new Atmosphere().ToSun).Inverted);
        _ = Matrix4x4.Invert(worldToSun, out var sunToWorld);
        var kept = new KeptScenery(width, height, margin);
        var start = Vector3.Transform(new Vector3(130f, 2f, -60f), worldToSun);
        _ = kept.Follow(worldToSun, Vector3.Round(start / texel) * texel, texel);

        var moved = Vector3.Round((start + new Vector3(across, up, along)) / texel) * texel;
        var centre = kept.Follow(worldToSun, moved, texel);
        var map = ShadowMap.BoxAround(worldToSun, centre, size);

        Assert.Equal(moved.AsVector2(), centre.AsVector2());
        Assert.InRange(MathF.Abs(centre.Z - moved.Z), 0f, size.Z / 4f);
        Assert.InRange(kept.Corner.Left, 0, 2 * margin);
        Assert.InRange(kept.Corner.Bottom, 0, 2 * margin);
        foreach (var (column, row) in new[] { (0, 0), (width - 1, height - 1), (width / 2, 7), (3, height - 2) })
        {
            var inSun =
                centre
                + new Vector3(((column + 0.5f) / width - 0.5f) * size.X, ((row + 0.5f) / height - 0.5f) * size.Y, 30f);
            var world = Vector3.Transform(inSun, sunToWorld);
            var (onMap, onKept) = (Vector3.Transform(world, map), Vector3.Transform(world, kept.WorldToBox));
            Assert.Equal(column + kept.Corner.Left, (onKept.X + 1f) / 2f * kept.Width - 0.5f, 0.05f);
            Assert.Equal(row + kept.Corner.Bottom, (onKept.Y + 1f) / 2f * kept.Height - 0.5f, 0.05f);
            Assert.Equal(column, (onMap.X + 1f) / 2f * width - 0.5f, 0.05f);
            Assert.Equal(onMap.Z, onKept.Z, 1e-4f);
        }
    }
}
