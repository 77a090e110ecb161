namespace Game.Combat.BehaviorTrees;

/// <summary>A node that decides which of its children run. The list stays the caller's, who may still add to it.</summary>
public abstract class CompositeNode(IReadOnlyList<Node> children) : Node
{
    protected IReadOnlyList<Node> Children { get; } = children;

    public override void Cancel()
    {
        for (var index = 0; index < Children.Count; index++)
        {
            Children[index].Cancel();
        }
    }
}
