namespace Game.Foundation.Startup;

/// <summary>Binds the application's states and the loading of its scenes.</summary>
public sealed class InfrastructureInstaller(IReadOnlyList<SceneDefinition> scenes) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameStateMachine>();
        binder.Bind<BootstrapState>();
        binder.Bind<LoadingGameState>();
        binder.Bind<GameLoopState>();
        binder.Bind<SceneDirector>(scenes);
        binder.Bind<SceneLoader>();
    }
}
