using Platform.Tweening;

namespace Platform.Timeline;

/// <summary>Carries an object from where the clip finds it, in its parent's space.</summary>
public sealed class MoveClip(float start, float duration, Transform subject) : TimelineClip(start, duration)
{
    private Vector3 _fromPosition;
    private Quaternion _fromRotation;

    public Vector3? To { get; init; }

    /// <summary>Metres by which it rises half way.</summary>
    public float Arc { get; init; }

    /// <summary>The heading to end with, in degrees.</summary>
    public float? Yaw { get; init; }

    /// <summary>Degrees to turn about its own axes on the way.</summary>
    public Vector3? Spin { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    protected internal override void Enter(Director director) =>
        (_fromPosition, _fromRotation) = (subject.LocalPosition, subject.LocalRotation);

    protected override void Evaluate(float progress, float weight)
    {
        var t = Ease.Apply(progress);
        if (To is { } to)
        {
            subject.LocalPosition = Vector3.Lerp(_fromPosition, to, t) + Vector3.Up * (4f * Arc * t * (1f - t));
        }

        if (Yaw is { } yaw)
        {
            subject.LocalRotation = Quaternion.Slerp(_fromRotation, Rotations.Yaw(yaw), t);
        }
        else if (Spin is { } spin)
        {
            subject.LocalRotation = _fromRotation * Rotations.Euler(spin * t);
        }
    }
}
