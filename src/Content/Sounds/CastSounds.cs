/*
 * Writes the voices and weapon sounds of people and bosses into tracks that the caller has created
 * with a fixed length. Each method combines signals from Instruments and Signal and adds them to
 * the track, sometimes with an echo over the result. The take number shifts pitch, vowel or echo
 * so that variants of one sound differ. Most voices shape their pitch over track.Seconds, so they
 * stretch with the clip's length.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds;

/// <summary>The voices and weapons of people and bosses.</summary>
internal static class CastSounds
{
    /// <summary>
    /// Each take lies 11% of the base higher: 560, 621.6 and 683.2 Hz for takes 0 to 2. The contour
    /// multiplies that, so take 0 starts at 448 Hz, peaks at 644 and ends at 392.
    /// </summary>
    public static void Scream(Track track, int take, float hertz) =>
        track.Add(
            Cry(
                take,
                (hertz + 0.11f * hertz * take) * Contour(track.Seconds, 0.8f, 1.15f, 1.1f, 0.98f, 0.7f),
                take == 1 ? Eh * 1.1f : Ah * 1.1f,
                0.12f,
                track.Seconds
            )
        );

    /// <summary>
    /// Takes start at different heights but fall to the same pitch. With a base of 150 Hz, take 2
    /// slides from 189 down to 105.
    /// </summary>
    public static void Grunt(Track track, int take, float hertz, float rasp) =>
        track.Add(
            Cry(
                take,
                Slide(hertz + 0.13f * hertz * take, hertz * 0.7f, track.Seconds),
                take % 2 == 0 ? Uh : Oh,
                rasp,
                track.Seconds
            )
        );

    /// <summary>The golem: a furnace with a voice.</summary>
    public static void Roar(Track track) =>
        track
            .Add(Cry(3, Contour(track.Seconds, 58f, 92f, 86f, 78f, 48f), Ah * 0.72f, 0.9f, track.Seconds))
            .Add(Noise(4).LowPass(170f).Swell(track.Seconds) * 5f)
            .Echo(0.09f, 0.3f);

    /// <summary>The toad: a throat sac flapping.</summary>
    public static void Croak(Track track, int take) =>
        track.Add(
            Cry(take, Contour(track.Seconds, 85f, 135f + 18f * take, 120f, 70f), Oh, 0.45f, track.Seconds)
                * Wobble(21f + 3f * take, 0.95f)
        );

    public static void TongueLash(Track track) =>
        track
            .Add(Rush(5, 380f, 2600f, 0.28f) * 2f)
            .Add(Sine(Slide(900f, 170f, 0.1f) * Wobble(45f, 0.25f)).Decay(0.06f) + Crack(6, 2100f, 0.025f), 0.2f);

    public static void SilkShot(Track track) =>
        track.Add(
            Noise(7).BandPass(Slide(5200f, 1100f, 0.22f), 4f).Decay(0.09f) * 4f
                + Sine(Slide(280f, 940f, 0.06f)).Decay(0.03f) * 0.6f
        );

    public static void RocketShot(Track track) =>
        track.Add(
            Saw(Slide(1300f, 110f, 0.3f)).LowPass(2600f, 3f).Decay(0.12f) * 0.6f
                + Thump(80f, 0.05f)
                + Rush(8, 2400f, 500f, 0.6f) * 1.5f
        );

    /// <summary>
    /// One recipe serves several guns: a lower hertz also deepens the thump, which is 143 Hz for
    /// 2000 and 86 Hz for 1200. Drive works on the sum, so crack and thump distort together.
    /// </summary>
    public static void Gunshot(Track track, int take, float hertz, float decay) =>
        track
            .Add((Crack(take, hertz + 230f * take, decay) * 3f + Thump(hertz / 14f, decay)).Drive(3f))
            .Echo(0.075f + 0.01f * take, 0.2f);

    /// <summary>Many people talking at once.</summary>
    public static void Crowd(Track track)
    {
        // The fixed seed makes the crowd repeatable. Every syllable draws four numbers in a set
        // order, so an extra draw would change all that follows.
        var random = new Random(11);
        Vector2[] vowels = [Ah, Oh, Eh, Uh];
        for (var syllable = 0; syllable < 150; syllable++)
        {
            // Pitches lie between 100 and 270 Hz, lengths between 0.14 and 0.39 seconds.
            var (hertz, seconds) = (100f + 170f * random.NextSingle(), 0.14f + 0.25f * random.NextSingle());
            var pitch = Slide(hertz, hertz * (0.8f + 0.35f * random.NextSingle()), seconds);
            // Starts are spread evenly over the track. In a 6 second clip they are 0.04 seconds
            // apart, so roughly four to ten voices overlap at any moment once the crowd has built
            // up.
            track.Add(
                Cry(syllable, pitch, vowels[syllable % 4], 0.1f, seconds) * random.NextSingle(),
                track.Seconds * syllable / 150f,
                seconds
            );
        }

        track.Echo(0.061f, 0.45f);
    }
}
