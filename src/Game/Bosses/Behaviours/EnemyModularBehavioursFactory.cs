using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours;

/// <summary>Turns a boss's list of settings into its behaviours, and into the selector that gives them their turns.</summary>
public sealed class EnemyModularBehavioursFactory(Scope instantiator)
{
    public void SetupAndCreateNodes(
        IEnumerable<IEnemyModularBehaviourConfig> configs,
        List<IEnemyModularBehaviour> behaviours,
        out SelectorNode selector
    )
    {
        behaviours.Clear();
        foreach (var config in configs)
        {
            var behaviour = (IEnemyModularBehaviour)instantiator.Create(config.Implementation, config);
            behaviour.Initialize();
            behaviours.Add(behaviour);
        }
        selector = new SelectorNode(behaviours.ConvertAll(behaviour => behaviour.CreateNode()));
    }
}
