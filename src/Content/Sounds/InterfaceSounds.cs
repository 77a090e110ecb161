/*
 * Writes the interface's short sounds into tracks supplied by the caller. Clicks and swipes are
 * single gestures, while the chimes and fanfares pass a small instrument to Arpeggio, which plays
 * it for each listed key from a given start and at a given spacing. Those key numbers are the
 * melody, so changing one changes the tune and not just the tone.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds;

/// <summary>Clicks, chimes and fanfares, all in the key of the city's music.</summary>
internal static class InterfaceSounds
{
    public static void Click(Track track, int take) =>
        track.Add(
            Sine(Slide(520f + 90f * take, 900f + 120f * take, 0.03f)).Decay(0.022f) + Crack(take, 4000f, 0.004f) * 0.5f
        );

    public static void Swipe(Track track) => track.Add(Rush(3, 1300f, 4600f, 0.17f));

    /// <summary>
    /// There is no decay, so the tone lasts as long as the track. The 5 millisecond attack softens
    /// an otherwise abrupt start.
    /// </summary>
    public static void Beep(Track track) => track.Add(Triangle(Key(88)).Attack(0.005f));

    public static void Notification(Track track) =>
        track.Arpeggio(key => Bell(key, 0.2f), 0f, 0.11f, 81, 88).Echo(0.16f, 0.2f);

    public static void Coins(Track track) =>
        track.Arpeggio(
            key => Clang(Key(key), 0.07f) + Bell(key, 0.06f) * 0.4f,
            0f,
            0.058f,
            91,
            96,
            93,
            98,
            95,
            100,
            96,
            103
        );

    /// <summary>
    /// The bells begin at 0.22 seconds, while the servo is still opening the box, and the seventh
    /// starts at 0.22 + 6 * 0.06 = 0.58.
    /// </summary>
    public static void Lootbox(Track track) =>
        track
            .Add(Clang(380f, 0.05f) + Thump(110f, 0.05f) + Servo(70f, 150f, 0.3f))
            .Arpeggio(key => Bell(key, 0.22f) * 0.45f, 0.22f, 0.06f, 72, 76, 79, 83, 86, 91, 96)
            .Echo(0.14f, 0.3f);

    public static void DailyMissionComplete(Track track) =>
        track.Arpeggio(key => Bell(key, 0.25f), 0f, 0.1f, 76, 79, 86, 84).Echo(0.2f, 0.25f);

    /// <summary>
    /// Four brass notes lead to 0.58 seconds, where a spacing of 0 makes the next five keys sound
    /// as one chord along with the kick and hat. The bells climb over it from 0.7, so moving the
    /// chord means moving the kick and bells too.
    /// </summary>
    public static void MissionComplete(Track track) =>
        track
            .Arpeggio(key => Brass(key).Decay(0.11f), 0f, 0.13f, 67, 64, 69, 71)
            .Arpeggio(key => Brass(key).Decay(0.55f) * 0.6f, 0.58f, 0f, 48, 64, 67, 72, 76)
            .Add(Kick() + Hat(1, 0.4f) * 0.3f, 0.58f)
            .Arpeggio(key => Bell(key, 0.25f) * 0.25f, 0.7f, 0.08f, 84, 88, 91, 96)
            .Echo(0.17f, 0.25f);
}
