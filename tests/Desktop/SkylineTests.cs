using Desktop.Rendering.Meshes;

namespace Tests.Desktop;

public sealed class SkylineTests
{
    /// <summary>
    /// The eye stands 2 m up at the origin, between a block 20 m tall ahead, filling x 10 to 30 and z -10 to 10, and one 5 m tall
    /// behind, across the turn where directions wrap round. Boxes are given by their least and greatest corners.
    /// </summary>
    [Theory]
    [InlineData(70f, 0f, -2f, 80f, 10f, 2f, 2f, true)] // behind the block and below its top
    [InlineData(70f, 0f, -30f, 80f, 10f, 30f, 2f, true)] // wider than the block, but not than its shadow from the eye
    [InlineData(70f, 0f, -2f, 80f, 10f, 80f, 2f, false)] // reaching out past its side
    [InlineData(70f, 0f, -2f, 80f, 60f, 2f, 2f, false)] // rising above it
    [InlineData(70f, -40f, -2f, 80f, 10f, 2f, 2f, false)] // reaching far below the ground, under its foot
    [InlineData(70f, -1f, -2f, 80f, 10f, 2f, 2f, true)] // sunk a little into the ground behind it, where its foot still hides
    [InlineData(40f, 0f, -2f, 50f, 10f, 2f, 2f, true)] // just behind it
    [InlineData(4f, 0f, -2f, 8f, 10f, 2f, 2f, false)] // in front of it
    [InlineData(-80f, 0f, -2f, -70f, 10f, 2f, 2f, false)] // behind the low one, and over it
    [InlineData(-80f, 0f, -2f, -70f, 3f, 2f, 2f, true)] // behind the low one, and under it
    [InlineData(70f, 0f, -2f, 80f, 10f, 2f, 25f, false)] // the eye above the block's top
    [InlineData(-5f, 0f, -5f, 5f, 10f, 5f, 2f, false)] // round the eye
    public void HidesOnlyWhatLiesWhollyBehindAndUnderTheSolids(
        float minX,
        float minY,
        float minZ,
        float maxX,
        float maxY,
        float maxZ,
        float eyeHeight,
        bool isHidden
    )
    {
        var skyline = new Skyline();
        skyline.Start(new Vector3(0, eyeHeight, 0));
        skyline.Stand(new Bounds(new Vector3(10, 0, -10), new Vector3(30, 20, 10)));
        skyline.Stand(new Bounds(new Vector3(-40, 0, -20), new Vector3(-20, 5, 20)));

        var box = new Bounds(new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ));

        Assert.Equal(isHidden, skyline.Hides(box));
    }
}
