using Platform.Timeline;
using Platform.Tweening;

namespace Content.Cutscenes.Staging;

/// <summary>A thing on a stage, and the moves that can be written for it.</summary>
internal sealed class Prop(Stage stage, Transform transform)
{
    public Transform Transform => transform;

    public Prop Scaled(float scale)
    {
        transform.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Brakes to a halt, slewing to a heading.</summary>
    public Prop Skid(float start, float end, Vector3 to, float yaw)
    {
        stage.Add(new MoveClip(start, end - start, transform) { To = to, Ease = Ease.OutCubic });
        stage.Add(new MoveClip(start, end - start, transform) { Yaw = yaw, Ease = Ease.InOutCubic });
        return this;
    }

    /// <summary>Flies off, out of whatever holds it.</summary>
    public Prop Toss(float start, float end, Vector3 to, float arc, Vector3 spin)
    {
        stage.Cue(start, () => transform.SetParent(stage.Root));
        stage.Add(
            new MoveClip(start, end - start, transform)
            {
                To = to,
                Arc = arc,
                Spin = spin,
            }
        );
        return this;
    }

    /// <summary>From then on it goes with a hand or a claw.</summary>
    public Prop HandTo(float at, Transform holder, Vector3 offset = default)
    {
        stage.Cue(at, () => transform.SetParent(holder));
        stage.Add(new MoveClip(at, 0.08f, transform) { To = offset, Yaw = 0f });
        return this;
    }
}
