/*
 * Counts swipes as damage is about to land and, after enough of them, makes itself the helper's
 * current behaviour, which is also its only record that it is blocking. The node from CreateNode
 * passes its condition only in that state, and then runs the countdown beside the counter-attack.
 * Another kind of hit, an expired countdown or Cancel all end in StopBlock.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Enemies;
using Game.Combat.Hits;

namespace Game.Bosses.Tongue;

/// <summary>Answers a run of swipes with a block that only another kind of hit breaks, and strikes back out of it.</summary>
public sealed class VenomBlockSwipesAndAttack(
    EnemyBehaviourHelper helper,
    VenomBlockSwipesAndAttackConfig config,
    IBigBossAnimator animator,
    IBigBossDamageable damageable,
    VenomAnimator venomAnimator
) : IEnemyModularBehaviour
{
    private Node? _node;
    private int _attacksCount;
    private float _lastAttackTime;
    private float _blockDuration;
    private bool _canAttack;

    private bool IsBlocking => helper.CurrentBehaviour == this;

    public void Initialize() => damageable.OnBeforeDamage += OnBeforeGetDamage;

    public void Dispose() => damageable.OnBeforeDamage -= OnBeforeGetDamage;

    public void Cancel() => StopBlock();

    /// <summary>
    /// The node is kept so that StopBlock can cancel it. The countdown goes on during the strike,
    /// so the time left at AttackAtDurationTime must cover BeforeAttackDelay, unless a swipe renews
    /// the block.
    /// </summary>
    public Node CreateNode() =>
        _node = new SequenceNode(
            new ConditionNode(() => IsBlocking),
            new ParallelNode(
                new ActionWithResultNode(CountDown),
                new SequenceNode(
                    new WaitUntilNode(() => _canAttack && _blockDuration < config.AttackAtDurationTime),
                    new ActionNode(WindUp),
                    new TimerNode(config.BeforeAttackDelay),
                    new ActionNode(() => helper.DamageOctopus(config.AttackDamage, Vector3.Zero, 0f, 0f)),
                    new TimerNode(config.AfterAttackDelay),
                    new ActionNode(animator.PlayBlock)
                )
            )
        );

    private void OnBeforeGetDamage(DamageData hit)
    {
        if (hit.AttackType != AttackType.Swipe || !config.Enabled)
        {
            _attacksCount = 0;
            StopBlock();
        }
        else if (IsBlocking)
        {
            RenewBlock();
        }
        else
        {
            // With an interval of 1 s and a count of 3, swipes at 0, 0.5 and 1 s count 1, 2, 3 and
            // raise the block; a third at 2 s would count as 1.
            _attacksCount = GameTime.Now - _lastAttackTime > config.RegisterAttackInterval ? 1 : _attacksCount + 1;
            _lastAttackTime = GameTime.Now;
            if (_attacksCount >= config.BlockAfterCount)
            {
                StartBlock();
            }
        }
    }

    private void StartBlock()
    {
        damageable.SetBlock(true);
        animator.PlayBlock();
        // The running behaviour is cancelled before this one takes its place as the current one.
        helper.CancelCurrentBehaviour();
        RenewBlock();
        helper.CurrentBehaviour = this;
    }

    /// <summary>
    /// Each swipe on the block postpones the strike and allows a new one. With 3 s at most and a
    /// strike at 1 s, it comes just over 2 s after the last swipe.
    /// </summary>
    private void RenewBlock() => (_attacksCount, _blockDuration, _canAttack) = (0, config.MaxDuration, true);

    private void StopBlock()
    {
        // Makes repeated calls harmless and keeps another behaviour's claim on the helper from
        // being cleared.
        if (IsBlocking)
        {
            _node?.Cancel();
            animator.StopBlock();
            damageable.SetBlock(false);
            helper.CurrentBehaviour = null;
        }
    }

    private NodeState CountDown()
    {
        _blockDuration -= GameTime.Delta;
        if (_blockDuration > 0f)
        {
            return NodeState.Running;
        }
        StopBlock();
        return NodeState.Failure;
    }

    private void WindUp()
    {
        _canAttack = false;
        helper.LookToOctopus();
        // Ends only the blocking pose; the damageable keeps its block during the strike.
        animator.StopBlock();
        venomAnimator.PlayBlockAttack();
    }
}

/// <param name="BlockAfterCount">The swipes that raise the block.</param>
/// <param name="RegisterAttackInterval">A longer gap between two swipes starts the count again.</param>
/// <param name="MaxDuration">How long a block lasts after the last swipe.</param>
/// <param name="AttackAtDurationTime">How much of the block is left when it strikes back.</param>
public sealed record VenomBlockSwipesAndAttackConfig(
    int BlockAfterCount,
    float RegisterAttackInterval,
    float MaxDuration,
    float AttackAtDurationTime,
    float BeforeAttackDelay,
    float AfterAttackDelay,
    float AttackDamage
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(VenomBlockSwipesAndAttack);
}
