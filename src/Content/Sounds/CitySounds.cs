/*
 * Writes the sounds of vehicles, sirens, blasts and machines into tracks whose length the caller
 * sets. Single hits are layered from thumps, clangs and cracks, while running machines lay a
 * continuous bed with AddBed or repeat a short strike in a loop. The take number varies pitch and
 * timing, and for the siren it chooses the pattern. The vacuum's start and working sounds share
 * Suction, and the first must end on the pitches that the second holds.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds;

/// <summary>Cars, sirens, blasts and machines.</summary>
internal static class CitySounds
{
    /// <summary>
    /// After the crash, five small clangs fall like debris, starting at 0.07 seconds and 0.055
    /// apart. Adding the take to the key moves them all one key up per take.
    /// </summary>
    public static void CarHit(Track track, int take) =>
        track
            .Add(
                (
                    Thump(62f + 9f * take, 0.09f) + Clang(150f + 31f * take, 0.16f) + Crack(take, 900f, 0.09f) * 1.5f
                ).Drive(2.5f)
            )
            .Arpeggio(key => Clang(Key(key + take), 0.04f) * 0.14f, 0.07f, 0.055f, 101, 106, 98, 104, 108);

    public static void MetalHit(Track track, int take) =>
        track.Add(Clang(340f + 85f * take, 0.17f) + Crack(take, 3200f, 0.015f) + Thump(110f, 0.03f) * 0.5f);

    /// <summary>Each take has its own depth, its own debris and its own walls to echo from.</summary>
    public static void Explosion(Track track, int take) =>
        track
            .Add(
                Thump(36f - 4f * take, 0.3f + 0.04f * take)
                    + Rumble(1 + 10 * take, 210f - 30f * take, 0.42f)
                    + Crack(2 + 10 * take, 1800f + 500f * take, 0.06f) * 1.5f
            )
            .Add(Sparks(3 + 10 * take).Decay(0.35f) * 0.1f, 0.2f + 0.05f * take)
            .Echo(0.19f + 0.05f * take, 0.25f);

    /// <summary>The first take wails, the second yelps, the third is two-toned.</summary>
    public static void Siren(Track track, int take)
    {
        // The sweep bends the pitch around 900 Hz: a swing from -1 to 1 gives 630 to 1170. The
        // last case catches every take from 2 on; its low-pass rounds the jumps between the two
        // tones, and its half strength narrows them to about 765 and 1035.
        var sweep = take switch
        {
            0 => Sine(0.8f),
            1 => Triangle(3.6f),
            _ => Square(1.2f).LowPass(40f) * 0.5f,
        };
        track
            .Add(Square(900f + sweep * 270f).LowPass(2100f) * Contour(track.Seconds, 0.3f, 1f, 1f, 1f, 0.7f, 0f))
            .Echo(0.13f, 0.25f);
    }

    /// <summary>A hammer rattling on a bell.</summary>
    public static void Alarm(Track track)
    {
        // Sixteen strikes a second give 32 in a 2 second clip. An even, whole number keeps both
        // the spacing and the loud and soft alternation regular when the clip loops, so choose
        // lengths with that in mind.
        for (var strike = 0; strike < track.Seconds * 16f; strike++)
        {
            track.Add(Clang(980f, 0.12f) * (strike % 2 == 0 ? 1f : 0.75f), strike / 16f, 0.5f);
        }
    }

    public static void Helicopter(Track track)
    {
        track.AddBed(Sine(1480f) * 0.012f + Noise(4).LowPass(420f) * 0.7f);
        for (var blade = 0; blade < track.Seconds * 12f; blade++)
        {
            // Each beat is given 0.12 seconds but the next follows after 1/12, about 0.083, so the
            // beats overlap into a steady chop.
            track.Add((Crack(blade, 420f, 0.022f) * 3f + Thump(58f, 0.025f)).Attack(0.006f), blade / 12f, 0.12f);
        }
    }

    /// <summary>
    /// The tones and the wobble all lie at multiples of 28 Hz, so they repeat together and complete
    /// whole cycles in a 2 second loop.
    /// </summary>
    public static void Engine(Track track) =>
        track.AddBed(
            (
                (Saw(56f) + Square(28f) * 0.6f + Saw(84f) * 0.35f).Drive(1.8f) + Noise(5) * Wobble(28f, 1f) * 0.25f
            ).LowPass(620f, 1.4f)
        );

    /// <summary>
    /// Motor and air glide for 0.8 seconds to 220 and 1500 Hz, the values that VacuumWorking holds.
    /// Change them together, or the pitch will jump between the two clips.
    /// </summary>
    public static void VacuumStart(Track track) =>
        track.Add(
            Suction(Slide(45f, 220f, 0.8f), Slide(250f, 1500f, 0.8f)) * Contour(track.Seconds, 0.2f, 0.8f, 1f, 1f, 0f)
                + Clang(240f, 0.06f) * 0.6f
        );

    public static void VacuumWorking(Track track) => track.AddBed(Suction(220f, 1500f * Wobble(3f, 0.12f)));

    public static void VacuumComplete(Track track) =>
        track
            .Add(Sine(Slide(150f, 880f, 0.11f)).Decay(0.07f) + Rush(7, 2400f, 500f, 0.35f))
            .Arpeggio(key => Bell(key, 0.2f) * 0.5f, 0.16f, 0.09f, 79, 86);

    /// <summary>
    /// Both pitches are signals, so a caller can pass a glide or a wobble as well as a plain
    /// number.
    /// </summary>
    private static Signal Suction(Signal motorHertz, Signal airHertz) =>
        Saw(motorHertz).LowPass(900f) * 0.25f + Noise(6).BandPass(airHertz, 2.5f) * 1.6f;
}
