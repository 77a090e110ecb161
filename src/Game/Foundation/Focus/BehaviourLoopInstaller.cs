namespace Game.Foundation.Focus;

/// <summary>Binds the focus relay, which serves the receivers of its scope and of the scopes around it.</summary>
public sealed class BehaviourLoopInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<BehaviourLoopController>();
}
