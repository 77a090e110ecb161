using Platform.Cameras;
using Platform.Tweening;

namespace Platform.Timeline;

/// <summary>Cuts to a camera and moves it from one framing to another.</summary>
public sealed class ShotClip(float start, float duration, VirtualCamera camera, Framing from, Framing to)
    : TimelineClip(start, duration)
{
    public Ease Ease { get; init; } = Ease.InOutSine;

    protected internal override void Enter(Director director) => director.Brain?.Override = camera;

    protected override void Evaluate(float progress, float weight)
    {
        var t = Ease.Apply(progress);
        var eye = camera.Transform.LocalPosition = Vector3.Lerp(from.Eye, to.Eye, t);
        camera.Transform.LocalRotation = Rotations.Look(Vector3.Lerp(from.Target, to.Target, t) - eye);
        camera.FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, t);
    }
}

/// <summary>Where a camera stands and what it looks at, in its parent's space.</summary>
public readonly record struct Framing(Vector3 Eye, Vector3 Target, float FieldOfView = 42f);
