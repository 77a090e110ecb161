/*
 * Checks that a clip rendered ahead, with its stems built side by side, holds exactly the same
 * samples as one rendered on demand.
 */
using Platform.Audio;

namespace Tests.Platform.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public async Task AClipMadeAheadSideBySideIsTheSameAsOneMadeWhenFirstHeard()
    {
        var (ahead, whenHeard) = (Stems(), Stems());
        await AudioClip.RenderAhead([ahead]);

        Assert.True(ahead.IsRendered);
        // Asked before Samples is read, since reading it is what renders this clip.
        Assert.False(whenHeard.IsRendered);
        Assert.Equal(whenHeard.Samples, ahead.Samples);
    }

    private static AudioClip Stems() =>
        new(
            "stems",
            1f,
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select<int, Func<float[]>>(seed =>
                        () =>
                        {
                            // A fixed seed within each stem gives the same noise whatever order
                            // the stems are built in.
                            var random = new Random(seed);
                            return
                            [
                                .. Enumerable.Range(0, AudioClip.SampleRate).Select(_ => random.NextSingle() - 0.5f),
                            ];
                        }
                    ),
            ],
            samples => [.. samples.Select(MathF.Tanh)]
        );
}
