namespace Game.Foundation.Controls;

/// <summary>Binds the controls, which must start before whatever shows or hides their buttons.</summary>
public sealed class InputInstaller(Template<MobileInput> template) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<MobileInputService>(template);
}
