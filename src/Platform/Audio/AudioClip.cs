using System.Collections.Concurrent;

namespace Platform.Audio;

/// <summary>
/// A mono sound. Its samples are made when first asked for, so a game without speakers never pays for them. A long sound can
/// be made of stems, parts that are made apart (side by side when made ahead), then summed and finished.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]>[] _stems;
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float length, Func<float[]> render)
        : this(name, length, [render], static samples => samples) { }

    /// <param name="stems">Each gives as many samples as the others.</param>
    /// <param name="finish">Given the sum of the stems, gives the clip's samples.</param>
    public AudioClip(string name, float length, IReadOnlyList<Func<float[]>> stems, Func<float[], float[]> finish)
    {
        (Name, Length) = (name, length);
        _stems = [.. stems.Select(stem => new Lazy<float[]>(stem))];
        _samples = new(() => finish(Sum()));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public float[] Samples => _samples.Value;
    public bool IsRendered => _samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>
    /// Synthesises the clips on worker threads, a batch at a time and the longest stems first within each, so that what is
    /// wanted soonest (the music) has the machine to itself. Each stem is made alone, so the order changes nothing but the time.
    /// </summary>
    public static Task RenderAhead(params IEnumerable<AudioClip>[] batches) =>
        Task.Run(() =>
        {
            var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
            foreach (var batch in batches)
            {
                var clips = batch.ToList();
                var longestFirst = Partitioner.Create(
                    clips.OrderByDescending(clip => clip.Length).SelectMany(clip => clip._stems),
                    EnumerablePartitionerOptions.NoBuffering
                );
                Parallel.ForEach(longestFirst, workers, static stem => _ = stem.Value);
                Parallel.ForEach(clips, workers, static clip => _ = clip.Samples);
            }
        });

    private float[] Sum()
    {
        var sum = _stems[0].Value;
        foreach (var stem in _stems.AsSpan(1))
        {
            var samples = stem.Value;
            for (var i = 0; i < sum.Length; i++)
            {
                sum[i] += samples[i];
            }
        }

        return sum;
    }
}
