namespace Game.Combat.BehaviorTrees;

/// <summary>Keeps running for a fixed span of game time.</summary>
public sealed class TimerNode(TimeSpan duration) : DynamicTimerNode(() => duration)
{
    public TimerNode(float seconds)
        : this(TimeSpan.FromSeconds(seconds)) { }
}
