namespace Platform.Animation;

/// <summary>Where a layer is: its state, and how many times that state's motion has played through.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime);

/// <summary>A node of a layer. Without a motion it lets the layers below show through.</summary>
internal sealed record AnimatorState(string Name, Motion? Motion, string? Then, float Fade)
{
    public List<Transition> Transitions { get; } = [];
}

/// <summary>A way into a state, open while all its conditions hold.</summary>
internal sealed record Transition(AnimatorState Target, Condition[] Conditions)
{
    /// <summary>A trigger starts its state afresh; flags merely keep it playing.</summary>
    public bool Restarts { get; } = Conditions.Any(condition => condition.IsTrigger);

    public bool IsOpen(AnimatorParameters parameters)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters))
            {
                return false;
            }
        }

        return true;
    }
}
