using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours;

/// <summary>One of a boss's own ways to fight, plugged into the end of its brain's tree.</summary>
public interface IEnemyModularBehaviour
{
    /// <summary>Called once.</summary>
    Node CreateNode();

    /// <summary>Called before the brain is ready, so it must not start anything.</summary>
    void Initialize() { }

    void Dispose() { }

    /// <summary>Stops it, undoes what it had changed, and leaves no behaviour current.</summary>
    void Cancel() { }
}
