/*
 * Builds each sound source as a chain of signals, an oscillator or seeded noise shaped by filters
 * and envelopes, which is computed only as a track reads it sample by sample. The chains carry
 * phase, filter and random state, so a result can be laid down only once and a second note needs a
 * second call. Thump and Crack are reused inside the drums, and the keyed instruments take their
 * pitch from Key.
 */
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds.Synthesis;

/// <summary>The sound sources that the effects and the music are put together from.</summary>
internal static class Instruments
{
    /// <summary>The two resonances of a mouth, in hertz.</summary>
    public static readonly Vector2 Ah = new(780f, 1250f),
        Oh = new(520f, 880f),
        Eh = new(580f, 1850f),
        Uh = new(620f, 1100f);

    /// <summary>Hertz of a key of the piano, on which 69 is the A at 440.</summary>
    public static float Key(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>
    /// The pitch starts at 2.6 times hertz and settles after 0.6 of the decay: for 50 Hz and 0.09
    /// s, it falls from 130 Hz to 50 in 0.054 s.
    /// </summary>
    public static Signal Thump(float hertz, float decay) => Sine(Slide(hertz * 2.6f, hertz, decay * 0.6f)).Decay(decay);

    public static Signal Crack(int seed, float hertz, float decay) => Noise(seed).BandPass(hertz, 0.8f).Decay(decay);

    /// <summary>Struck metal: overtones that fit no scale, the high ones dying first.</summary>
    public static Signal Clang(float hertz, float decay) =>
        new[] { 1f, 1.59f, 2.32f, 3.17f, 4.41f, 6.03f }
            .Select(ratio => Sine(hertz * ratio).Decay(decay / MathF.Sqrt(ratio)) * (0.5f / ratio))
            .Aggregate((a, b) => a + b);

    /// <summary>Air rushing past.</summary>
    public static Signal Rush(int seed, float fromHertz, float toHertz, float seconds) =>
        Noise(seed).BandPass(Slide(fromHertz, toHertz, seconds), 1.8f).Swell(seconds);

    public static Signal Servo(float fromHertz, float toHertz, float seconds) =>
        Saw(Slide(fromHertz, toHertz, seconds)).BandPass(1100f, 1.5f).Swell(seconds);

    public static Signal Rumble(int seed, float hertz, float decay) =>
        (Noise(seed).LowPass(Slide(hertz * 12f, hertz, decay)) * 2f).Decay(decay).Drive(2f);

    /// <summary>
    /// The ninth power shuts the noise out except near the sine's peaks, 0.5 giving 0.002 and 0.9
    /// giving 0.39, which leaves short bursts.
    /// </summary>
    public static Signal Sparks(int seed) =>
        Noise(seed).HighPass(2200f)
        * new Signal(t => MathF.Pow(MathF.Abs(MathF.Sin(t * 91f + 3f * MathF.Sin(t * 37f + seed))), 9f));

    /// <summary>A cry on one vowel. Rasp from 0 to 1 turns a clear voice into a growl.</summary>
    public static Signal Cry(int seed, Signal hertz, Vector2 vowel, float rasp, float seconds)
    {
        var cords = Saw(hertz * Wobble(6.5f, 0.025f) * (1f + Noise(seed).LowPass(70f) * (0.3f + 2f * rasp)));
        // At rasp 0 the Wobble is a plain 1 and the breath 0.08; at rasp 1 the loudness sways
        // between 0.2 and 1.8, 34 times a second.
        var throat = cords * Wobble(34f, rasp * 0.8f) + Noise(seed + 1) * (0.08f + 0.4f * rasp);
        // The throat can be read only once a sample, so Split hands that one value to all four
        // filters.
        var mouth = throat.Split(
            voice => voice.BandPass(vowel.X * Contour(seconds, 0.8f, 1.05f, 1f, 0.85f), 5f),
            voice => voice.BandPass(vowel.Y, 7f) * 0.7f,
            voice => voice.BandPass(2750f, 8f) * 0.3f,
            voice => voice.LowPass(300f) * 0.3f
        );
        return (mouth * Contour(seconds, 1f, 1f, 0.9f, 0.6f, 0f)).Attack(0.03f).Drive(1.5f + 3f * rasp);
    }

    /// <summary>
    /// The overtones decay twice, inside and outside the brackets: with a decay of 0.4 s the three
    /// sines fall to a third in 0.4, 0.2 and 0.1 s.
    /// </summary>
    public static Signal Bell(int key, float decay) =>
        (
            Sine(Key(key)) + Sine(Key(key) * 2f).Decay(decay) * 0.4f + Sine(Key(key) * 4.1f).Decay(decay / 3f) * 0.25f
        ).Decay(decay);

    public static Signal Keys(int key) =>
        (Triangle(Key(key)) + Sine(Key(key) * 2.003f).Decay(0.2f) * 0.35f).Decay(0.55f).Attack(0.004f);

    /// <summary>
    /// Has no decay of its own, so the length given to the track ends the note. The two saws beat
    /// about 2.6 times a second at 440 Hz.
    /// </summary>
    public static Signal Brass(int key) =>
        (Saw(Key(key) * 0.997f) + Saw(Key(key) * 1.003f))
            .LowPass(Contour(0.5f, 900f, 3400f, 2500f, 2000f, 1700f, 1500f))
            .Attack(0.012f) * 0.5f;

    public static Signal Pluck(int key) => Square(Key(key)).LowPass(Slide(4200f, 700f, 0.16f), 1.3f).Decay(0.2f) * 0.6f;

    public static Signal Bass(int key) =>
        (Sine(Key(key)) + Saw(Key(key)).LowPass(Slide(1300f, 260f, 0.14f), 1.4f) * 0.7f).Decay(0.6f);

    public static Signal Kick() => Thump(50f, 0.09f).Drive(1.6f);

    public static Signal Snare(int seed) => Crack(seed, 2600f, 0.06f) * 1.3f + Thump(175f, 0.035f) * 0.5f;

    public static Signal Hat(int seed, float decay) => Noise(seed).HighPass(7500f).Decay(decay);

    /// <summary>Plays keys one after another.</summary>
    public static Track Arpeggio(
        this Track track,
        Func<int, Signal> instrument,
        float at,
        float spacing,
        params int[] keys
    )
    {
        foreach (var (index, key) in keys.Index())
        {
            // No length is given, so each note runs on to the end of the track and spacing sets
            // only the starts.
            track.Add(instrument(key), at + index * spacing);
        }

        return track;
    }
}
