namespace Platform.Animation;

/// <summary>What a state plays: one clip, or a blend of clips steered by a parameter.</summary>
public abstract class Motion
{
    internal abstract ClipMix Mix(AnimatorParameters parameters);
}

/// <summary>Two clips played in step, with the share of the second.</summary>
internal readonly record struct ClipMix(AnimationClip First, AnimationClip Second, float Weight)
{
    public float Length => float.Lerp(First.Length, Second.Length, Weight);

    public AnimationClip Dominant => Weight < 0.5f ? First : Second;
}
