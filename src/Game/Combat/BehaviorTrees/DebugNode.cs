namespace Game.Combat.BehaviorTrees;

/// <summary>Writes a line to the log, and succeeds.</summary>
public sealed class DebugNode(string message) : Node
{
    public override NodeState Execute()
    {
        Log.Info(message);
        return NodeState.Success;
    }
}
