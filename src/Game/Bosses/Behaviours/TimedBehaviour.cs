using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours;

/// <summary>
/// The shape that nearly every behaviour has: when its interval is over and the boss is free, it takes the boss, runs
/// its steps, and clears up; cancelling clears up likewise.
/// </summary>
public abstract class TimedBehaviour(
    EnemyBehaviourHelper helper,
    EnemyModularBehaviourConfig config,
    IntervalConfig interval
) : IEnemyModularBehaviour
{
    private readonly IntervalHandler _interval = new(interval);
    private Node? _node;

    protected EnemyBehaviourHelper Helper => helper;

    protected virtual bool IsDue => _interval.IsElapsed;

    public void Initialize() => _interval.Initialize();

    public Node CreateNode() =>
        _node = new SequenceNode([
            new ConditionNode(() => helper.DefaultChecks(config) && IsDue && CanStart()),
            new ActionNode(Begin),
            .. CreateSteps(),
            new ActionNode(Finish),
        ]);

    public void Cancel()
    {
        _node?.Cancel();
        Finish();
    }

    protected abstract Node[] CreateSteps();

    protected virtual bool CanStart() => true;

    /// <summary>Undoes what the steps have changed, however far they came.</summary>
    protected virtual void Clear() { }

    /// <summary>A step that ends the behaviour there and then unless something holds.</summary>
    protected Node OnlyIf(Func<bool> holds) =>
        new ConditionNode(() =>
        {
            if (holds())
            {
                return true;
            }
            Finish();
            return false;
        });

    private void Begin()
    {
        helper.CurrentBehaviour = this;
        _interval.Reset();
    }

    private void Finish()
    {
        helper.CurrentBehaviour = null;
        Clear();
    }
}
