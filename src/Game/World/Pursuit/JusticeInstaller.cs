/*
 * Binds the kill watch, the pursuit and its state machine with both states.
 */
namespace Game.World.Pursuit;

/// <summary>Binds the pursuit watch and the pursuit.</summary>
public sealed class JusticeInstaller(JusticeConfig justiceConfig, JusticeWavesConfig justiceWavesConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<JusticeService>(justiceConfig);
        binder.Bind<JusticeStateMachine>();
        binder.Bind<WaveState>();
        binder.Bind<WaveFinishedState>();
        binder.Bind<JusticePoliceManager>(justiceWavesConfig, justiceConfig);
        // The states join the machine only once the scope is built: WaveState takes the machine in
        // its constructor, so the machine cannot ask for the states in its own.
        binder.WhenBuilt(scope =>
        {
            var machine = scope.Resolve<JusticeStateMachine>();
            machine.AddState(scope.Resolve<WaveState>());
            machine.AddState(scope.Resolve<WaveFinishedState>());
        });
    }
}
