namespace Platform.Animation;

/// <summary>
/// A state machine over some bones (all of them without a mask). The first state added is the default one.
/// Transitions are tried in the order they were added, those from any state first.
/// </summary>
public sealed class AnimatorLayer(int[]? mask = null)
{
    private const float DefaultFade = 0.15f;

    private readonly OrderedDictionary<string, AnimatorState> _states = [];
    private readonly List<Transition> _fromAny = [];

    internal int[]? Mask => mask;

    internal AnimatorState Default => _states.GetAt(0).Value;

    internal AnimatorState this[string name] =>
        _states.TryGetValue(name, out var state)
            ? state
            : throw new ArgumentException($"The animator layer has no state \"{name}\".", nameof(name));

    /// <summary>Adds a state that is faded into over <paramref name="fade"/> seconds and gives way to <paramref name="then"/> once played.</summary>
    public AnimatorLayer State(string name, Motion? motion = null, string? then = null, float fade = DefaultFade)
    {
        _states.Add(name, new AnimatorState(name, motion, then, fade));
        return this;
    }

    public AnimatorLayer Transition(string from, string to, params Condition[] conditions)
    {
        this[from].Transitions.Add(new Transition(this[to], conditions));
        return this;
    }

    public AnimatorLayer FromAny(string to, params Condition[] conditions)
    {
        _fromAny.Add(new Transition(this[to], conditions));
        return this;
    }

    /// <summary>Adds a state, named after a flag, that plays for as long as the flag is on and no earlier one claims the layer.</summary>
    public AnimatorLayer While(string flag, Motion motion, float fade = DefaultFade) =>
        State(flag, motion, fade: fade)
            .FromAny(flag, Condition.On(flag))
            .Transition(flag, Default.Name, Condition.Off(flag));

    /// <summary>Adds a state, named after a trigger, that plays once when it fires and then returns to the default state.</summary>
    public AnimatorLayer Once(string trigger, Motion motion, float fade = DefaultFade) =>
        State(trigger, motion, Default.Name, fade).FromAny(trigger, Condition.Trigger(trigger));

    internal bool Has(string state) => _states.ContainsKey(state);

    /// <summary>The state to start now, or null to carry on.</summary>
    internal AnimatorState? Next(AnimatorState current, float normalizedTime, AnimatorParameters parameters)
    {
        if ((FirstOpen(_fromAny, parameters) ?? FirstOpen(current.Transitions, parameters)) is { } open)
        {
            return open.Restarts || !ReferenceEquals(open.Target, current) ? open.Target : null;
        }

        return normalizedTime >= 1f && current.Then is { } then ? this[then] : null;
    }

    private static Transition? FirstOpen(List<Transition> transitions, AnimatorParameters parameters)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsOpen(parameters))
            {
                return transition;
            }
        }

        return null;
    }
}
