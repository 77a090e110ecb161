/*
 * Steps one layer's state machine, samples its clips into a pose shared with the other layers, and
 * raises the clip events passed. Each frame the animator runs Advance, Draw and Announce in that
 * order, finishing one for all layers before the next. A fade begun in Advance therefore starts
 * from the previous frame's finished pose.
 */
namespace Platform.Animation;

/// <summary>One animator's progress through one layer. A change of state fades out of the pose last shown.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, Pose shown)
{
    private readonly int[] _bones = layer.Mask ?? [.. Enumerable.Range(0, shown.Rotations.Length)];
    private readonly Pose _fadingOut = Pose.Rest(shown.Rotations.Length);
    private readonly Pose _second = Pose.Rest(shown.Rotations.Length);
    private ClipMix? _mix;
    private float _fade;
    private float _fadeLeft;
    private float _announcedUntil = float.BitDecrement(0f);

    public AnimatorLayer Layer => layer;

    public AnimatorState State { get; private set; } = layer.Default;

    public float NormalizedTime { get; private set; }

    public void Enter(AnimatorState state, float fade, float normalizedTime = 0f)
    {
        State = state;
        NormalizedTime = normalizedTime;
        // One float step below the start, so an event exactly there passes the strict comparison
        // in Announce.
        _announcedUntil = float.BitDecrement(normalizedTime);
        _mix = null;
        FadeFromShownPose(fade);
    }

    public void FadeFromShownPose(float seconds)
    {
        _fadingOut.CopyFrom(shown);
        _fade = _fadeLeft = seconds;
    }

    public void Advance(float seconds, AnimatorController controller, AnimatorParameters parameters)
    {
        if (layer.Next(State, NormalizedTime, parameters) is { } next)
        {
            Enter(next, next.Fade);
        }

        _fadeLeft -= seconds;
        _mix = MixOf(controller, parameters);
        // The division comes before the fallback: 0.5 s of a 2 s clip adds 0.25, while a state
        // without a motion adds nothing.
        NormalizedTime += seconds / _mix?.Length ?? 0f;
    }

    public void Draw(AnimatorController controller, AnimatorParameters parameters)
    {
        // Enter clears the mix, so a draw before the next Advance works it out here.
        if ((_mix ?? MixOf(controller, parameters)) is var (first, second, weight))
        {
            first.Sample(NormalizedTime, shown, _bones);
            if (weight > 0f)
            {
                second.Sample(NormalizedTime, _second, _bones);
                shown.BlendTowards(_second, weight, _bones);
            }
        }

        // A fade of zero seconds stops here, before the division by its length.
        if (_fadeLeft > 0f)
        {
            shown.BlendTowards(_fadingOut, Scalars.SmoothStep(_fadeLeft / _fade), _bones);
        }
    }

    /// <summary>Raises the events passed since the last call, each at most once however fast the clip ran.</summary>
    public void Announce(Dictionary<string, Action?> listeners)
    {
        if (_mix?.Dominant is not { } clip)
        {
            return;
        }

        var (from, to) = (_announcedUntil, NormalizedTime);
        // Stored before the listeners run, because one that calls Play resets this mark through
        // Enter.
        _announcedUntil = to;
        foreach (var (time, name) in clip.Events)
        {
            // A loop's latest pass: for an event a quarter in and a time of 3.1, 0.25 + 2 = 2.25.
            var moment = (time / clip.Length) + (clip.Loops ? MathF.Floor(to - (time / clip.Length)) : 0f);
            if (from < moment && moment <= to && listeners.TryGetValue(name, out var listener))
            {
                listener?.Invoke();
            }
        }
    }

    private ClipMix? MixOf(AnimatorController controller, AnimatorParameters parameters) =>
        State.Motion is { } motion ? controller.Resolve(motion.Mix(parameters)) : null;
}
