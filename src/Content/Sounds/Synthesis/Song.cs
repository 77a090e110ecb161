using System.Globalization;
using Platform.Audio;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Synthesis;

/// <summary>
/// A looping piece. Each line is a bar of sixteen steps: "." rests, "-" holds, "x" strikes, and in the bass and the melody
/// a hexadecimal digit plays that degree of the scale, counted from the bar's chord or from the tonic.
/// </summary>
internal sealed record Song
{
    private const int StepsPerBar = 16;

    public required float BeatsPerMinute { get; init; }

    /// <summary>The share of a step by which every second one comes late.</summary>
    public float Swing { get; init; }

    /// <summary>The piano key of the scale's first degree.</summary>
    public required int Tonic { get; init; }

    /// <summary>Semitones above the tonic of the seven degrees.</summary>
    public required int[] Scale { get; init; }

    /// <summary>The degree on which each bar's chord stands. The other lines repeat until these run out.</summary>
    public required int[] Chords { get; init; }

    public required SongVoice ChordVoice { get; init; }
    public required SongVoice MelodyVoice { get; init; }
    public required string[] ChordRhythm { get; init; }
    public required string[] Melody { get; init; }
    public required string[] BassLine { get; init; }
    public required string[] Kicks { get; init; }
    public required string[] Snares { get; init; }
    public required string[] Hats { get; init; }

    private float StepSeconds => 15f / BeatsPerMinute;

    public AudioClip ToClip(string name, float loudness) =>
        Track.Loop(
            name,
            Chords.Length * StepsPerBar * StepSeconds,
            loudness,
            PlayChords,
            PlayMelody,
            PlayBass,
            PlayDrums
        );

    private static Signal Play(SongVoice voice, int key) =>
        voice switch
        {
            SongVoice.Keys => Keys(key),
            SongVoice.Brass => Brass(key),
            SongVoice.Bell => Bell(key, 0.4f),
            _ => Pluck(key),
        };

    private void PlayChords(Track track)
    {
        foreach (var note in Notes(ChordRhythm))
        {
            foreach (var third in (int[])[0, 2, 4, 6])
            {
                track.Add(Play(ChordVoice, KeyOf((note.Chord + third) % 7)) * 0.13f, note.At, note.Seconds);
            }
        }

        Echo(track);
    }

    private void PlayMelody(Track track)
    {
        foreach (var note in Notes(Melody))
        {
            track.Add(Play(MelodyVoice, KeyOf(note.Degree) + 12) * 0.3f, note.At, note.Seconds + StepSeconds / 2f);
        }

        Echo(track);
    }

    /// <summary>The chords and the melody echo; the bass and the drums stay dry.</summary>
    private void Echo(Track track) => track.Echo(3f * StepSeconds, 0.28f);

    private void PlayBass(Track track)
    {
        foreach (var note in Notes(BassLine))
        {
            track.Add(Bass(KeyOf(note.Chord + note.Degree) - 24) * 0.36f, note.At, note.Seconds);
        }
    }

    private void PlayDrums(Track track)
    {
        Drum(track, Kicks, _ => Kick() * 0.6f);
        Drum(track, Snares, seed => Snare(seed) * 0.42f);
        Drum(track, Hats, seed => Hat(seed, 0.02f) * (seed % 2 == 0 ? 0.13f : 0.08f));
    }

    private void Drum(Track track, string[] bars, Func<int, Signal> strike)
    {
        foreach (var (index, note) in Notes(bars).Index())
        {
            track.Add(strike(index), note.At, 0.3f);
        }
    }

    private int KeyOf(int degree) => Tonic + Scale[degree % 7] + 12 * (degree / 7);

    private IEnumerable<(float At, float Seconds, int Chord, int Degree)> Notes(string[] bars)
    {
        foreach (var (bar, chord) in Chords.Index())
        {
            var line = bars[bar % bars.Length];
            foreach (var (step, mark) in line.Index().Where(entry => entry.Item is not ('.' or '-')))
            {
                var steps = 1 + line.Skip(step + 1).TakeWhile(next => next == '-').Count();
                var degree = mark == 'x' ? 0 : int.Parse([mark], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                yield return (
                    (bar * StepsPerBar + step + step % 2 * Swing) * StepSeconds,
                    steps * StepSeconds,
                    chord,
                    degree
                );
            }
        }
    }
}

internal enum SongVoice
{
    Keys,
    Brass,
    Bell,
    Pluck,
}
