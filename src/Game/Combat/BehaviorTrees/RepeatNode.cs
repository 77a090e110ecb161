namespace Game.Combat.BehaviorTrees;

/// <summary>Runs its child to an end, good or bad, a number of times and then succeeds; without a number, for ever.</summary>
public sealed class RepeatNode(Node child, int? count = null) : Node
{
    private int _currentCount;

    public override NodeState Execute()
    {
        if (_currentCount >= count)
        {
            _currentCount = 0;
            return NodeState.Success;
        }

        if (child.Execute() != NodeState.Running)
        {
            _currentCount++;
        }

        return NodeState.Running;
    }

    public override void Cancel()
    {
        _currentCount = 0;
        child.Cancel();
    }
}
