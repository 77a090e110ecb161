namespace Game.Combat.BehaviorTrees;

/// <summary>Takes the first child that does not fail, looking from the top at every tick.</summary>
public sealed class SelectorNode(params IReadOnlyList<Node> children) : CompositeNode(children)
{
    public override NodeState Execute()
    {
        for (var index = 0; index < Children.Count; index++)
        {
            var state = Children[index].Execute();
            if (state != NodeState.Failure)
            {
                return state;
            }
        }

        return NodeState.Failure;
    }
}
