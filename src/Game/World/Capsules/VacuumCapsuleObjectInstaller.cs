using Game.Foundation.Triggers;
using Platform.Particles;

namespace Game.World.Capsules;

/// <summary>Binds the parts of one capsule. The effects and decorations show while the hero is near.</summary>
public sealed class VacuumCapsuleObjectInstaller(
    EntityTrigger suctionTrigger,
    EntityTrigger activationTrigger,
    IReadOnlyList<ParticleSystem> effects,
    IReadOnlyList<Transform> decorations
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<VacuumCapsuleGUI>();
        binder.BindComponent<CapsuleColorChanger>();
        binder.BindComponent<CapsuleIconChanger>();
        binder.BindComponent<SuctionEffect>();
        binder.BindComponent<GulpShot>();
        binder.Bind<VacuumCapsule>(suctionTrigger);
        binder.Bind<VacuumCapsuleActivator>(activationTrigger, effects, decorations);
    }
}
