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
}
