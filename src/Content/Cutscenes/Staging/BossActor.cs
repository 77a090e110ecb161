/*
 * Puts a boss's figure on a stage and writes its moves and animation triggers onto that timeline.
 * Unlike Actor it keeps no mark and never turns: each Move states its own goal, and the yaw given
 * at the start stays. Leap ties a Move to its jump and landing triggers.
 */
using Content.Templates.Bosses;
using Game.Bosses.Presentation;
using Platform.Animation;
using Platform.Timeline;
using Platform.Tweening;

namespace Content.Cutscenes.Staging;

/// <summary>A boss's figure on a stage, worked through the triggers of his own controller.</summary>
internal sealed class BossActor
{
    private readonly Stage _stage;
    private readonly Transform _root;
    private readonly Animator _animator;

    public BossActor(Stage stage, EntityType kind, Vector3 mark, float yaw)
    {
        _stage = stage;
        _root = new Transform(kind.ToString(), stage.Root) { LocalPosition = mark, LocalRotation = Rotations.Yaw(yaw) };
        _animator = BossRoster.Of(kind).BuildActor(_root);
    }

    /// <summary>
    /// Leap calls this half a second before its start, so a leap at 0.9 crouches at 0.4, and one
    /// before 0.5 would get a negative time.
    /// </summary>
    public BossActor Do(float at, string trigger)
    {
        _stage.Cue(at, () => _animator.SetTrigger(trigger));
        return this;
    }

    public BossActor Move(float start, float end, Vector3 to, float arc, Ease ease = Ease.Linear)
    {
        _stage.Add(
            new MoveClip(start, end - start, _root)
            {
                To = to,
                Arc = arc,
                Ease = ease,
            }
        );
        return this;
    }

    /// <summary>Crouches for half a second before it starts.</summary>
    public BossActor Leap(float start, float end, Vector3 to, float arc) =>
        Do(start - 0.5f, BossAnimatorKeys.Jump).Move(start, end, to, arc).Do(end, BossAnimatorKeys.Landed);
}
