namespace Game.Combat.BehaviorTrees;

/// <summary>A brain's decisions. It has no clock: its owner ticks it once a frame.</summary>
public sealed class BehaviorTree(Node root)
{
    public void Tick() => root.Execute();

    public void Cancel() => root.Cancel();
}
