using System.Collections.Concurrent;

namespace Platform.Audio;

/// <summary>A mono sound. Its samples are made when first asked for, so a game without speakers never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public float[] Samples => _samples.Value;
    public bool IsRendered => _samples.IsValueCreated;

    public override string ToString() => name;

    /// <summary>
    /// Synthesises the clips on worker threads, the longest first: the songs, which are wanted from the first moment and take
    /// longest, start at once, and the short ones fill in around them. Each clip is made alone, so the order changes nothing.
    /// </summary>
    public static Task RenderAhead(IEnumerable<AudioClip> clips)
    {
        var longestFirst = Partitioner.Create(
            clips.OrderByDescending(clip => clip.Length),
            EnumerablePartitionerOptions.NoBuffering
        );
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        return Task.Run(() => Parallel.ForEach(longestFirst, workers, static clip => _ = clip.Samples));
    }
}
