namespace Game.Combat.BehaviorTrees;

/// <summary>Keeps running for a span of game time that it asks for anew at every tick. Only the ticks that reach it count.</summary>
public class DynamicTimerNode(Func<TimeSpan> duration) : Node
{
    private float _elapsed;

    public override NodeState Execute()
    {
        _elapsed += GameTime.Delta;
        if (_elapsed < (float)duration().TotalSeconds)
        {
            return NodeState.Running;
        }

        _elapsed = 0;
        return NodeState.Success;
    }

    public override void Cancel() => _elapsed = 0;
}
