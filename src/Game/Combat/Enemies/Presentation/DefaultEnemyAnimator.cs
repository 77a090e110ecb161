/*
 * Sits between an enemy's brain and its animator. Setters write parameters straight through,
 * except movement, which is stored as a target that Update eases towards each frame. The
 * controller in force is put together from a manner and an item set, and whichever of the two
 * changes, the other is kept. Hit frames travel the other way: a clip event registered on creation
 * is raised again as OnAttackedEvent.
 */
using Game.Combat.Enemies.Attacks;
using Platform.Animation;
using Keys = Game.Combat.Enemies.Presentation.EnemyAnimatorKeys;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Turns what an ordinary enemy does into animator parameters, and relays the hit frames of its attacks.</summary>
public sealed class DefaultEnemyAnimator(Animator animator) : Component, IEnemyAnimator, IAttackableAnimator, IUpdate
{
    private const int ActionLayer = 1;
    private const int AttackVariants = 10;
    /// <summary>
    /// Compared with a squared length, so movement shorter than about 0.45 counts as standing
    /// still.
    /// </summary>
    private const float DeadZoneSquared = 0.2f;
    private const float MovementSharpness = 6f;

    private Vector2 _currentMovement;
    private Vector2 _targetMovement;
    /// <summary>
    /// Both halves are remembered because they arrive separately and in either order; each setter
    /// rebuilds the pair from the other's last value.
    /// </summary>
    private AnimatorController? _manner;
    private AnimatorController? _item;

    public event Action? OnAttackedEvent;

    /// <summary>When there are any, each life plays one of them.</summary>
    public IReadOnlyList<AnimatorController> OverrideControllers { get; init; } = [];

    public SimpleEnemyTrailAnimator? TrailAnimator { get; init; }

    public bool IsWakingUp => animator.CurrentState().Name is Keys.WakeUpBackward or Keys.WakeUpForward;

    public void Update()
    {
        // Clamping keeps a long frame from overshooting: at 0.1 s the blend covers 0.6 of the gap,
        // and from about 0.17 s it lands on the target.
        _currentMovement = Vector2.Lerp(
            _currentMovement,
            _targetMovement,
            Scalars.Clamp01(MovementSharpness * GameTime.Delta)
        );
        animator.SetFloat(Keys.MovementX, _currentMovement.X);
        // The sign is dropped, so going backward gives the same MovementZ as going forward.
        animator.SetFloat(Keys.MovementZ, MathF.Abs(_currentMovement.Y));
    }

    public void SetController(AnimatorController controller)
    {
        _manner = controller;
        animator.Controller = _item is null ? controller : controller.OverriddenBy(_item);
    }

    public void SetItemController(AnimatorController controller)
    {
        _item = controller;
        animator.Controller = _manner is null ? controller : _manner.OverriddenBy(controller);
    }

    /// <summary>
    /// Snaps to one axis at unit length: (0.8, -0.6) becomes (1, 0), and (0.3, 0.3), with a squared
    /// length of 0.18, becomes zero. On a tie the forward axis wins.
    /// </summary>
    public void SetMovement(Vector2 movement) =>
        _targetMovement =
            movement.LengthSquared() < DeadZoneSquared ? Vector2.Zero
            : MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Vector2.UnitX * MathF.Sign(movement.X)
            : Vector2.UnitY * MathF.Sign(movement.Y);

    public void ToggleBattleMode(bool value) => animator.SetBool(Keys.IsInBattleMode, value);

    public void ToggleGrabbedMode(bool value)
    {
        if (!value)
        {
            StopAttacking();
        }

        animator.SetBool(Keys.Grabbed, value);
    }

    public void ToggleRunMode(bool value) => animator.SetBool(Keys.Run, value);

    public void ToggleShock(bool value) => animator.SetBool(Keys.Shocked, value);

    public void SetBlock(bool value) => animator.SetBool(Keys.IsBlocking, value);

    public void SetMovementSpeedNormalized(float speed) => animator.SetFloat(Keys.Speed, speed);

    public void SetSpeed(float speed) => animator.Speed = speed;

    public void StopAttacking()
    {
        animator.SetBool(Keys.Attack, false);
        // Clearing the parameter alone would leave a running attack state to its own transitions;
        // playing Empty cuts the action layer short at once.
        animator.Play(Keys.Empty, ActionLayer);
    }

    public void Disable() => animator.IsEnabled = false;

    public void Enable() => animator.IsEnabled = true;

    public void WakeUp(bool isFacingDownwards)
    {
        // A run that ended in a fall was never told that it had stopped.
        SetMovementSpeedNormalized(0f);
        animator.Play(isFacingDownwards ? Keys.WakeUpForward : Keys.WakeUpBackward);
        StopAttacking();
    }

    public void Attack()
    {
        animator.SetInteger(Keys.RandomizedValue10, Chance.Range(0, AttackVariants));
        animator.SetTrigger(Keys.Attack);
        TrailAnimator?.PlayAttackTrail();
    }

    protected override void WhenCreated() => animator.AddListener(Keys.AttackEvent, AttackEvent);

    protected override void WhenEnabled()
    {
        // Both are cleared, or the new life would begin by easing out of the last one's movement.
        _currentMovement = _targetMovement = Vector2.Zero;
        ToggleBattleMode(false);
        if (OverrideControllers.Count > 0)
        {
            // Goes through SetController so that the clips of an item already in hand stay on top
            // of the new manner.
            SetController(Chance.Pick(OverrideControllers));
        }
    }

    private void AttackEvent() => OnAttackedEvent?.Invoke();
}
