/*
 * Checks the bone places of a coiling tongue against a six-bone example worked by hand, with no
 * engine running.
 */
using Game.Bosses.Tongue;

namespace Tests.Game.Bosses;

public sealed class TongueCaptureTests
{
    [Fact]
    public void TheTongueReachesStraightOutAndThenWindsUpRoundItsTarget()
    {
        var config = new TongueCaptureAnimationConfig(
            SpiralStartBoneIndex: 2,
            1f,
            1f,
            1f,
            Radius: 1f,
            Turns: 2f,
            Height: 2f
        );
        // Bones 0 to 2 divide the straight line evenly. The other three share two turns, 240° a
        // step, so x is cos 240° = -0.5 and height climbs 2/3.
        Vector3[] expected =
        [
            new(5f, 0f, 4f),
            new(3f, 0f, 2f),
            new(1f, 0f, 0f),
            new(-0.5f, 2f / 3f, 0.866f),
            new(-0.5f, 4f / 3f, -0.866f),
            new(1f, 2f, 0f),
        ];

        var places = TongueCapture.GetTongueCaptureBonesFinalPositions(
            config,
            6,
            mouth: expected[0],
            target: Vector3.Zero
        );

        Assert.Equal(expected, places, (a, b) => Vector3.Distance(a, b) < 0.001f);
    }
}
