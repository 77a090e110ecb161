namespace Game.Combat.BehaviorTrees;

/// <summary>Keeps running until its condition holds.</summary>
public sealed class WaitUntilNode(Func<bool> condition) : Node
{
    public override NodeState Execute() => condition() ? NodeState.Success : NodeState.Running;
}
