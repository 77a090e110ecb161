/*
 * Stretches a tentacle between a fixed root and a moving wrist. Reach and Withdraw write the
 * wrist's path, Close folds the fingers, and LateUpdate bends the middle to suit. Whatever is to
 * be carried is hung on Grip.
 */
using Content.Models.Hero;
using Game.Hero.Tentacles;
using Game.Missions.Cutscenes;
using Platform.Timeline;
using Platform.Tweening;

namespace Content.Cutscenes.Staging;

/// <summary>One of the hero's tentacles, reaching onto a stage from outside the picture.</summary>
internal sealed class Claw : Component, ILateUpdate
{
    /// <summary>
    /// A share of the tentacle's span: with the ends 10 metres apart, the middle rises by 1.6.
    /// </summary>
    private const float Hump = 0.16f;

    private readonly Stage _stage;
    private readonly TentacleModel _model;

    public Claw(Stage stage, Vector3 from)
    {
        _stage = stage;
        var root = new Transform("Tentacle", stage.Root);
        _model = new TentacleModel(root, TentacleLook.Steel);
        _model.Start.LocalPosition = from;
        _model.End.LocalPosition = from + Vector3.Up * 0.1f;
        _model.Hand.FoldFinders(0f);
        Grip = _model.Palm.Transform.AddChild("Grip", Vector3.Forward * 0.62f);
        // Stays hidden until the first Reach shows it.
        root.SetActive(false);
        root.Add(this);
        root.Add(new TentacleDrawer(_model.Start, _model.Middle, _model.End, _model.BlockTransforms()));
    }

    public Transform Grip { get; }

    /// <summary>Brings the wrist to a point.</summary>
    public Claw Reach(float start, float end, Vector3 to, Ease ease = Ease.OutCubic)
    {
        _stage.Cue(start, () => Transform.SetActive(true));
        _stage.Add(new MoveClip(start, end - start, _model.End) { To = to, Ease = ease });
        return this;
    }

    /// <summary>
    /// Doesn't move the wrist, so its time must be fitted by hand to Reach and Withdraw. The fold
    /// eases in and out over 0.12 seconds.
    /// </summary>
    public Claw Close(float start, float end, float amount = 0.85f)
    {
        _stage.Add(
            new OctopusHandClip(start, end - start, _model.Hand)
            {
                BlendIn = 0.12f,
                BlendOut = 0.12f,
                FoldAmount = amount,
            }
        );
        return this;
    }

    /// <summary>
    /// Goes back to where the wrist began, just above the root, and hides the tentacle on arrival.
    /// </summary>
    public Claw Withdraw(float start, float end)
    {
        _stage.Cue(end, () => Transform.SetActive(false));
        return Reach(start, end, _model.Start.LocalPosition + Vector3.Up * 0.1f, Ease.InBack);
    }

    public void LateUpdate()
    {
        var (start, end) = (_model.Start.Position, _model.End.Position);
        // No clip moves the middle, so it is placed anew from both ends. This must come before the
        // next line, which points the palm from the middle to the wrist.
        _model.Middle.Position = (start + end) / 2f + Vector3.Up * Hump * Vector3.Distance(start, end);
        _model.Palm.Transform.Forward = end - _model.Middle.Position;
    }
}
