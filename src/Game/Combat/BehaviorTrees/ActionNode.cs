/*
 * Runs its callback once per tick and reports success whatever the callback did.
 */
namespace Game.Combat.BehaviorTrees;

/// <summary>Does something, and succeeds.</summary>
public sealed class ActionNode(Action action) : Node
{
    public override NodeState Execute()
    {
        action();
        return NodeState.Success;
    }
}
