/*
 * Writes the sounds of the hero's movement, blows and powers into tracks supplied by the caller.
 * The methods layer servos, clangs, thumps and rushes of air, and the take number shifts their
 * pitches to tell variants apart. Sprint and Electricity lay continuous beds, while the others
 * place sounds with a beginning and an end, some of them delayed within the track. The two
 * tentacle sounds finish by passing their track to Rattle, which adds the knocking of the
 * segments.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds;

/// <summary>Steel claws, servos and rushing air.</summary>
internal static class HeroSounds
{
    public static void Step(Track track, int take) =>
        track.Add(
            Thump(68f + 7f * take, 0.05f) + Clang(430f + 47f * take, 0.045f) * 0.55f + Crack(take, 1900f, 0.014f)
        );

    /// <summary>
    /// Add returns the track, so the servo and rush are laid first and Rattle then writes onto the
    /// same track. The last knock starts at 0.03 + 4 * 0.045 = 0.21 seconds.
    /// </summary>
    public static void MoveTentacle(Track track, int take) =>
        Rattle(
            track.Add(Servo(150f + 25f * take, 290f + 20f * take, 0.32f) + Rush(take, 500f, 1300f, 0.32f)),
            take,
            0.045f
        );

    /// <summary>
    /// The tighter spacing brings the last knock to 0.13 seconds, in keeping with the shorter
    /// movement.
    /// </summary>
    public static void MoveTentacleFast(Track track, int take) =>
        Rattle(
            track.Add(Servo(260f + 30f * take, 560f, 0.2f) * 0.6f + Rush(take, 700f, 2800f, 0.22f) * 2f),
            take,
            0.025f
        );

    /// <summary>
    /// Drive is applied to the sum, so the three layers distort as one blow. Applied to each alone
    /// it would sound different.
    /// </summary>
    public static void StrikeHit(Track track, int take) =>
        track.Add(
            (
                Thump(85f + 12f * take, 0.07f)
                + Crack(take, 1100f + 200f * take, 0.04f) * 1.8f
                + Clang(310f + 40f * take, 0.07f) * 0.3f
            ).Drive(2.2f)
        );

    /// <summary>Played as a loop, louder the faster he goes.</summary>
    public static void Sprint(Track track, int take) =>
        track.AddBed(
            Noise(take).BandPass((560f + 90f * take) * Wobble(1.5f, 0.25f), 1.1f) + Noise(take + 9).LowPass(190f) * 1.5f
        );

    /// <summary>
    /// Three stages: the servo closes, a light clang lands at 0.06 seconds, and a deeper one with a
    /// thump at 0.11.
    /// </summary>
    public static void Grab(Track track, int take) =>
        track
            .Add(Servo(420f, 240f, 0.1f) * 0.6f)
            .Add(Clang(760f + 70f * take, 0.03f) + Crack(take, 3000f, 0.01f), 0.06f)
            .Add(Clang(540f + 50f * take, 0.06f) + Thump(120f, 0.04f), 0.11f);

    /// <summary>
    /// The cry has a fixed length of 0.3 seconds and does not follow track.Seconds, so a longer
    /// clip would only add time after it, and a much shorter one could not hold it.
    /// </summary>
    public static void Hurt(Track track, int take) =>
        track.Add(
            Cry(take, Contour(0.3f, 250f, 300f + 25f * take, 230f, 170f), take % 2 == 0 ? Eh : Ah, 0.3f, 0.3f)
                + Thump(90f, 0.04f)
        );

    public static void Jump(Track track) =>
        track.Add(
            Thump(60f, 0.08f)
                + Sine(Slide(130f, 520f, 0.3f) * Wobble(28f, 0.06f)).Decay(0.13f) * 0.5f
                + Rush(1, 300f, 2400f, 0.5f) * 1.6f
        );

    public static void Landing(Track track) =>
        track
            .Add(Thump(44f, 0.16f) + Rumble(2, 160f, 0.17f) * 0.8f + Clang(260f, 0.1f) * 0.4f)
            .Add(Sparks(3).Decay(0.15f) * 0.12f, 0.1f);

    public static void Whoosh(Track track) => track.Add(Rush(4, 320f, 1900f, 0.42f));

    public static void MetalWhoosh(Track track) =>
        track.Add(Rush(5, 700f, 2300f, 0.55f) * Wobble(19f, 0.7f) * 2f + Clang(1150f, 1f).Swell(0.55f) * 0.3f);

    public static void Electricity(Track track) =>
        track.AddBed(Saw(100f).BandPass(900f, 1f) * Wobble(12f, 0.5f) * 0.6f + Sparks(6));

    /// <summary>
    /// The outer decay fades the buzz and the sparks together, while the thump is added outside it
    /// and keeps its own, shorter decay.
    /// </summary>
    public static void Electroshock(Track track) =>
        track.Add(
            (Square(Slide(880f, 95f, 0.5f) * Wobble(47f, 0.3f)).BandPass(1500f, 0.8f) + Sparks(7) * 1.4f).Decay(0.35f)
                + Thump(70f, 0.08f)
        );

    /// <summary>
    /// The first two layers start together, a rising charge and a pulsing rush of 1.2 seconds. The
    /// heavy thump and rumble arrive at 0.22, before the charge has finished climbing.
    /// </summary>
    public static void SuperAttack(Track track) =>
        track
            .Add(Saw(Slide(70f, 420f, 0.3f)).LowPass(1600f, 3f).Swell(0.4f) * 0.4f)
            .Add((Rush(8, 400f, 1700f, 1.2f) * 2.5f + Servo(200f, 90f, 1.2f)) * Wobble(9f, 0.8f))
            .Add(Thump(42f, 0.25f) + Rumble(9, 120f, 0.3f) * 0.6f, 0.22f);

    /// <summary>The segments knocking against each other.</summary>
    private static void Rattle(Track track, int take, float spacing)
    {
        for (var link = 0; link < 5; link++)
        {
            // Multiplying by 3 modulo 5 visits each of the five pitches once in a jumping order:
            // steps 0, 3, 1, 4, 2 for take 0, and 1, 4, 2, 0, 3 for take 1. Pitches run from 1300
            // to 1980 Hz.
            track.Add(Clang(1300f + 170f * ((link * 3 + take) % 5), 0.012f) * 0.12f, 0.03f + link * spacing, 0.06f);
        }
    }
}
