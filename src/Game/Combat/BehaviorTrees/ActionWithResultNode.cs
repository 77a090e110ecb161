namespace Game.Combat.BehaviorTrees;

/// <summary>Does something that reports its own outcome.</summary>
public sealed class ActionWithResultNode(Func<NodeState> action) : Node
{
    public override NodeState Execute() => action();
}
