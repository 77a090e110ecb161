namespace Game.Combat.BehaviorTrees;

/// <summary>Succeeds when its condition holds, and fails otherwise.</summary>
public sealed class ConditionNode(Func<bool> condition) : Node
{
    public override NodeState Execute() => condition() ? NodeState.Success : NodeState.Failure;
}
