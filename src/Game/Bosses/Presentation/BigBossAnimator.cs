/*
 * Turns requests from a boss's behaviours into triggers, flags and states of the animator, and
 * raises events when its clips reach marked frames. Two helpers carry the whole-body actions and
 * the strikes: FireWithWholeBody empties the upper layer before its trigger, and FireOverScream
 * reports the scream as ended before its own. The clip listeners are attached on creation, a
 * controller may be picked on each enabling, and Update eases the speed parameter towards the
 * value last asked for.
 */
using Game.Combat.Enemies.Attacks;
using Game.Foundation.Startup;
using Platform.Animation;

namespace Game.Bosses.Presentation;

/// <summary>Drives a boss's animator controller, and relays the screams and hit frames of its clips.</summary>
public sealed class BigBossAnimator(Animator animator) : Component, IBigBossAnimator, IAttackableAnimator, IUpdate
{
    public const int AttackVariants = 4;

    private const int UpperLayer = 1;
    private const float SpeedSharpness = 2f;
    private const float ResetNudgeSeconds = 0.01f;

    private readonly int[] _variants = [.. Enumerable.Range(0, AttackVariants)];
    private float _currentSpeed;
    private float _targetSpeed;
    /// <summary>
    /// Starting at the end of a round makes the first call to NextVariant shuffle before it deals.
    /// </summary>
    private int _nextVariant = AttackVariants;

    public event Action? OnStartScreaming;
    public event Action? OnEndScreaming;
    public event Action? OnAttackedEvent;

    /// <summary>One is picked each time the boss appears.</summary>
    public IReadOnlyList<AnimatorController> OverrideControllers { get; init; } = [];

    public bool IsWakingUp => State is BossAnimatorKeys.StandUpFaceUp or BossAnimatorKeys.StandUpFaceDown;
    public bool IsScreaming => State == BossAnimatorKeys.ScreamShortState;

    private string State => animator.CurrentState().Name;

    public void Update()
    {
        // Each frame closes a share of the remaining gap: at 0.02 s a frame the share is 2 * 0.02
        // = 0.04, so a change from 0 to 1 goes to 0.04, then 0.0784, and so on.
        _currentSpeed = Scalars.Lerp(_currentSpeed, _targetSpeed, SpeedSharpness * GameTime.Delta);
        animator.SetFloat(BossAnimatorKeys.Speed, _currentSpeed);
    }

    public void Disable()
    {
        // The clip event that ends a scream cannot arrive from a disabled animator, so listeners
        // are told here.
        EndScream();
        animator.IsEnabled = false;
    }

    public void Enable()
    {
        animator.IsEnabled = true;
        Reset();
    }

    public void Reset()
    {
        EndScream();
        animator.Play(BossAnimatorKeys.Moving, 0);
        ClearUpperLayer();
        if (animator.IsLive)
        {
            // This small step makes the states requested above take effect now rather than at the
            // animator's next update.
            animator.Advance(ResetNudgeSeconds);
        }
    }

    public void ToggleGrabbedMode(bool value)
    {
        animator.SetBool(BossAnimatorKeys.Grabbed, value);
        if (value)
        {
            EndScream();
        }
        else
        {
            ClearUpperLayer();
        }
    }

    public void ToggleShock(bool value) => animator.SetBool(BossAnimatorKeys.Shock, value);

    public void WakeUp(bool isFacingDownwards) =>
        animator.Play(isFacingDownwards ? BossAnimatorKeys.StandUpFaceUp : BossAnimatorKeys.StandUpFaceDown);

    /// <summary>
    /// Only stores the target; the animator sees the change gradually, through Update.
    /// </summary>
    public void SetMovementSpeedNormalized(float speed) => _targetSpeed = speed;

    public void ScreamLong() => FireWithWholeBody(BossAnimatorKeys.ScreamLong);

    public void ScreamShort() => FireWithWholeBody(BossAnimatorKeys.ScreamShort);

    public void Jump()
    {
        // FireWithWholeBody does not end a scream, so a jump does that itself.
        EndScream();
        FireWithWholeBody(BossAnimatorKeys.Jump);
    }

    public void Landed() => FireOverScream(BossAnimatorKeys.Landed);

    public void StartPrepareToSprintAttack() => FireOverScream(BossAnimatorKeys.PrepareToSprintAttack);

    public void StartSprintAttack() => FireOverScream(BossAnimatorKeys.SprintAttack);

    public void PlayThrowAttack() => FireWithWholeBody(BossAnimatorKeys.ThrowAttack);

    public void PlayBlock() => animator.SetBool(BossAnimatorKeys.Block, true);

    public void StopBlock() => animator.SetBool(BossAnimatorKeys.Block, false);

    public void SetSpeed(float speed) => animator.Speed = speed;

    /// <summary>
    /// The speed applies to the whole animator and outlasts the clip, until SetSpeed or Stop
    /// changes it.
    /// </summary>
    public void Play(string trigger, float speed)
    {
        SetSpeed(speed);
        animator.SetTrigger(trigger);
    }

    public void Stop() => SetSpeed(1f);

    public void Attack()
    {
        // The variant is set before the trigger, so that the transition already reads the new
        // number.
        animator.SetInteger(BossAnimatorKeys.AttackVariant, NextVariant());
        FireOverScream(BossAnimatorKeys.Attack);
    }

    /// <summary>Plays any clip in the controller's one slot for that purpose.</summary>
    public void PlayOverrideAttack(AnimationClip clip)
    {
        // The clip must be in the slot before the trigger fires, or the state would start with the
        // previous one.
        SetController(animator.Controller.Override((BossAnimatorKeys.OverrideAttack, clip)));
        FireOverScream(BossAnimatorKeys.OverrideAttack);
    }

    public void SetController(AnimatorController controller) => animator.Controller = controller;

    public void CopyStateFrom(Animator other)
    {
        var state = other.CurrentState();
        // The remainder drops completed loops: a normalized time of 2.3 becomes 0.3, the same
        // place within the clip.
        animator.Play(state.Name, 0, state.NormalizedTime % 1f);
        // Advancing by zero applies the copied pose at once without moving the clip on.
        animator.Advance(0f);
    }

    protected override void WhenCreated()
    {
        animator.AddListener(BossAnimatorKeys.StartScream, () => OnStartScreaming?.Invoke());
        animator.AddListener(BossAnimatorKeys.EndScream, EndScream);
        animator.AddListener(BossAnimatorKeys.AttackEvent, () => OnAttackedEvent?.Invoke());
    }

    protected override void WhenEnabled()
    {
        // With no controllers listed, the animator keeps the one it has.
        if (OverrideControllers.Count > 0)
        {
            SetController(Chance.Pick(OverrideControllers));
        }
    }

    /// <summary>
    /// Raised whether or not a scream is running, for example on each attack, so listeners must
    /// cope with an end that had no start.
    /// </summary>
    private void EndScream() => OnEndScreaming?.Invoke();

    /// <summary>The strikes come in a shuffled round, each once, so that even a short fight shows all of them.</summary>
    private int NextVariant()
    {
        if (_nextVariant == AttackVariants)
        {
            // Swaps each place from the last down to the second with a random one at or before it,
            // itself included. The array keeps its order between rounds, and the last strike of
            // one round may also open the next.
            for (var last = AttackVariants - 1; last > 0; last--)
            {
                var other = Chance.Range(0, last + 1);
                (_variants[last], _variants[other]) = (_variants[other], _variants[last]);
            }

            _nextVariant = 0;
        }

        // After the fourth variant the index stands at 4, which makes the next call shuffle again.
        return _variants[_nextVariant++];
    }

    private void ClearUpperLayer() => animator.Play(BossAnimatorKeys.Empty, UpperLayer);

    private void FireWithWholeBody(string trigger)
    {
        ClearUpperLayer();
        animator.SetTrigger(trigger);
    }

    private void FireOverScream(string trigger)
    {
        EndScream();
        animator.SetTrigger(trigger);
    }
}
