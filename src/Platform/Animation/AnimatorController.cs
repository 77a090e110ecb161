namespace Platform.Animation;

/// <summary>
/// Layers of states, each drawn over the one before, and the clips that stand in for theirs.
/// It never changes once built, so any number of animators share it.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> _overrides;

    public AnimatorController(params AnimatorLayer[] layers)
        : this(layers, []) { }

    private AnimatorController(AnimatorLayer[] layers, Dictionary<string, AnimationClip> overrides)
    {
        Layers = layers;
        _overrides = overrides;
    }

    internal AnimatorLayer[] Layers { get; }

    /// <summary>A controller with one state for each clip, named after it, for figures that are told what to play.</summary>
    public static AnimatorController Of(params AnimationClip[] clips) =>
        new(clips.Aggregate(new AnimatorLayer(), (layer, clip) => layer.State(clip.Name, clip)));

    /// <summary>An override controller: the same states, with other clips in place of those named by the slots.</summary>
    public AnimatorController Override(params ReadOnlySpan<(string Slot, AnimationClip Clip)> clips)
    {
        var overrides = new Dictionary<string, AnimationClip>(_overrides);
        foreach (var (slot, clip) in clips)
        {
            overrides[slot] = clip;
        }

        return new AnimatorController(Layers, overrides);
    }

    /// <summary>The same states with the other's stand-ins over this one's, where both replace a clip.</summary>
    public AnimatorController OverriddenBy(AnimatorController other)
    {
        var overrides = new Dictionary<string, AnimationClip>(_overrides);
        foreach (var (slot, clip) in other._overrides)
        {
            overrides[slot] = clip;
        }

        return new AnimatorController(Layers, overrides);
    }

    /// <summary>The name of the clip that plays where the states name this one.</summary>
    public string ClipFor(string slot) => _overrides.TryGetValue(slot, out var clip) ? clip.Name : slot;

    internal ClipMix Resolve(ClipMix mix) => new(Resolve(mix.First), Resolve(mix.Second), mix.Weight);

    private AnimationClip Resolve(AnimationClip clip) =>
        _overrides.TryGetValue(clip.Name, out var other) ? other : clip;
}
