namespace Game.Combat.BehaviorTrees;

/// <summary>Runs all its children at every tick; fails with the first that fails, and succeeds when all do in one tick.</summary>
public sealed class ParallelNode(params IReadOnlyList<Node> children) : CompositeNode(children)
{
    public override NodeState Execute()
    {
        var result = NodeState.Success;
        for (var index = 0; index < Children.Count; index++)
        {
            switch (Children[index].Execute())
            {
                case NodeState.Failure:
                    return NodeState.Failure;
                case NodeState.Running:
                    result = NodeState.Running;
                    break;
            }
        }

        return result;
    }
}
