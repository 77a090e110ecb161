using Desktop.Rendering;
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
}
