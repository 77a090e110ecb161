namespace Game.Combat.BehaviorTrees;

/// <summary>What a node reports for one tick.</summary>
public enum NodeState
{
    Success = 0,
    Failure = 1,
    Running = 2,
}

/// <summary>One step or decision of a behaviour tree. It belongs to exactly one tree.</summary>
public abstract class Node
{
    public abstract NodeState Execute();

    /// <summary>Forgets any progress, here and below.</summary>
    public virtual void Cancel() { }
}
