namespace Game.Hero.Feedback;

/// <summary>Binds the hero's effects that need no object of their own.</summary>
public sealed class OctopusVFXInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<ChangeCharacterVFXController>();
        binder.Bind<LandedVFX>();
    }
}
