using Platform.Tweening;

namespace Content.Animations;

/// <summary>A file of named poses, in the notation of <see cref="PoseSketch"/>, and of the clips made from them.</summary>
public sealed record ClipFile
{
    public IReadOnlyDictionary<string, string> Poses { get; init; } = new Dictionary<string, string>();

    public required IReadOnlyDictionary<string, ClipData> Clips { get; init; }
}

/// <summary>A clip as written: keys of its own, or another clip with some joints changed.</summary>
public sealed record ClipData
{
    /// <summary>In seconds. A clip that is like another is stretched to it.</summary>
    public float? Length { get; init; }

    public bool Loop { get; init; }

    /// <summary>The keys cover the first half; the second is their mirror image, with Left and Right swapped in events.</summary>
    public bool Mirrored { get; init; }

    public IReadOnlyList<KeyData> Keys { get; init; } = [];

    /// <summary>The clip to take the keys from.</summary>
    public string? Like { get; init; }

    /// <summary>Pose terms applied on top of every key.</summary>
    public string? With { get; init; }
}

/// <summary>A pose at a time in seconds, the ease that leads into it and the event raised there.</summary>
public sealed record KeyData(float At, string Pose, Ease? Ease = null, string? Event = null);
