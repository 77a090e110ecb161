/*
 * Ticks the unfinished children in list order and remembers the finished ones in _completed until
 * all are done, one fails or Cancel is called. With no children it succeeds at once.
 */
namespace Game.Combat.BehaviorTrees;

/// <summary>Runs its children side by side, each until it has succeeded once; fails with the first that fails.</summary>
public sealed class ParallelDontRunAfterSuccessNode(params IReadOnlyList<Node> children) : CompositeNode(children)
{
    /// <summary>
    /// Holds nodes, not indexes, so each child must be a distinct instance: one listed twice would
    /// count once, and the total would never be reached.
    /// </summary>
    private readonly HashSet<Node> _completed = new(children.Count);

    public override NodeState Execute()
    {
        for (var index = 0; index < Children.Count; index++)
        {
            var child = Children[index];
            if (_completed.Contains(child))
            {
                continue;
            }

            switch (child.Execute())
            {
                case NodeState.Success:
                    _completed.Add(child);
                    break;
                case NodeState.Failure:
                    _completed.Clear();
                    return NodeState.Failure;
            }
        }

        if (_completed.Count < Children.Count)
        {
            return NodeState.Running;
        }

        _completed.Clear();
        return NodeState.Success;
    }

    public override void Cancel()
    {
        _completed.Clear();
        base.Cancel();
    }
}
