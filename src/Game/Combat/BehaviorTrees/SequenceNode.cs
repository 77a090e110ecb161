namespace Game.Combat.BehaviorTrees;

/// <summary>Runs its children one after another until one fails, resuming at the one that was still running.</summary>
public sealed class SequenceNode(params IReadOnlyList<Node> children) : CompositeNode(children)
{
    private int _current;

    public override NodeState Execute()
    {
        for (; _current < Children.Count; _current++)
        {
            switch (Children[_current].Execute())
            {
                case NodeState.Running:
                    return NodeState.Running;
                case NodeState.Failure:
                    _current = 0;
                    return NodeState.Failure;
            }
        }

        _current = 0;
        return NodeState.Success;
    }

    public override void Cancel()
    {
        _current = 0;
        base.Cancel();
    }
}
