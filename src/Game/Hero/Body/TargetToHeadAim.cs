/*
 * Moves its own transform, the point that the constraint turns the head to, and sets how strongly
 * the constraint pulls. Events choose what to look at: a new grab candidate sets the target and
 * fades the pull in, and a change of movement state switches to following the stick. Update then
 * only carries the point towards that choice. Construct has to run before the component is
 * enabled, since enabling subscribes to the services that it stores.
 */
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Attacks;
using Game.Hero.Moving;
using Platform.Animation;
using Platform.Tweening;

namespace Game.Hero.Body;

/// <summary>What the hero's head looks at: whatever he could grab, or on a wall the way that he climbs.</summary>
public sealed class TargetToHeadAim(Constraint constraint, float lookingSpeed) : Component, IUpdate
{
    private const float GlanceWeight = 0.8f;
    private const float GlanceSeconds = 0.1f;

    private GrabController _grabController = null!;
    private OctopusMovingStateMachine _stateMachine = null!;
    private IInputService _inputService = null!;
    private Transform? _target;
    private Vector3 _startLocalPos;
    private bool _lookToInputDir;
    private Action<float>? _setWeight;

    public void Construct(
        GrabController grabController,
        OctopusMovingStateMachine stateMachine,
        IInputService inputService
    ) => (_grabController, _stateMachine, _inputService) = (grabController, stateMachine, inputService);

    public void Update()
    {
        // Climbing outranks a target, and a target that is no longer active counts as none, so the
        // point goes home instead of following it.
        if (!_lookToInputDir && _target is { IsActive: true })
        {
            Transform.Position = Transform.Position.Approach(_target.Position, lookingSpeed);
            return;
        }

        // Off the wall the offset is zero, which brings the point back to where it began. On the
        // wall a stick pushed fully right puts it one unit to the right of there, in the parent's
        // space.
        var stick = _lookToInputDir ? new Vector3(_inputService.MoveDirection, 0f) : Vector3.Zero;
        Transform.LocalPosition = Transform.LocalPosition.Approach(_startLocalPos + stick, lookingSpeed);
    }

    protected override void WhenCreated() => _startLocalPos = Transform.LocalPosition;

    protected override void WhenEnabled()
    {
        _stateMachine.OnStateChanged += CheckBuildingMoving;
        _grabController.OnTargetChanged += TargetChanged;
    }

    protected override void WhenDisabled()
    {
        _stateMachine.OnStateChanged -= CheckBuildingMoving;
        _grabController.OnTargetChanged -= TargetChanged;
    }

    private void TargetChanged(IEntity? candidate)
    {
        if (candidate is null)
        {
            StopLookTo();
        }
        else if (candidate.TryGetComponent<IEntityInfo>(out var info))
        {
            LookTo(info.Center);
        }
    }

    private void LookTo(Transform target)
    {
        if (!_lookToInputDir)
        {
            FadeTo(GlanceWeight);
            _target = target;
        }
    }

    // The target is forgotten, or after the next climb he would stare back at it from the roof.
    private void StopLookTo()
    {
        FadeTo(0f);
        _target = null;
    }

    private void FadeTo(float weight)
    {
        // The tag lets a new fade replace the one under way; otherwise both would write the
        // weight. Starting from the present weight avoids a jump.
        Tweens.Kill(this);
        // Built once and kept, so that later fades reuse the same delegate.
        _setWeight ??= value => constraint.Weight = value;
        Tweens.Value(constraint.Weight, weight, GlanceSeconds, _setWeight).SetTag(this);
    }

    private void CheckBuildingMoving(IState state)
    {
        _lookToInputDir = state is BuildingMoverState;
        if (_lookToInputDir)
        {
            constraint.Weight = 1f;
        }
    }
}
