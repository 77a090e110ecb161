using Game.Hero.Tentacles.States;

namespace Game.Hero.Tentacles;

/// <summary>Fills one tentacle's scope, and makes the tentacle known to the hero's manager.</summary>
public sealed class TentacleInstaller(Tentacle tentacle, TentaclesStatesConfig statesConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<HandRotator>(tentacle);
        binder.Bind<SparkVFX>(binder.Root.FindAll<Spark>());
        binder.Bind<TentacleStateMachine>(tentacle, statesConfig);
        binder.Parent.Resolve<TentaclesManager>().RegisterTentacle(tentacle);
    }
}
