namespace Platform.Animation;

/// <summary>Blends between the two clips whose rising thresholds enclose a parameter's value, keeping their cycles in step.</summary>
public sealed class BlendTree(string parameter, params (float Threshold, AnimationClip Clip)[] children) : Motion
{
    internal override ClipMix Mix(AnimatorParameters parameters)
    {
        var value = parameters[parameter];
        var index = 0;
        while (index + 1 < children.Length && value >= children[index + 1].Threshold)
        {
            index++;
        }

        var (low, first) = children[index];
        if (value <= low || index + 1 == children.Length)
        {
            return new ClipMix(first, first, 0f);
        }

        var (high, second) = children[index + 1];
        return new ClipMix(first, second, (value - low) / (high - low));
    }
}
