/*
 * Registers one pedestrian's components, the shared pedestrian contracts, his brain and his damage
 * effect in his own scope. The installer is itself the IPedestrian that it binds, so whoever
 * resolves that contract gets this same object.
 */
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Platform.Animation;
using Platform.Physics;

namespace Game.World.Pedestrians;

/// <summary>Binds the scope of one pooled pedestrian.</summary>
public sealed class SimplePedestrianInstaller(PedestrianConfig config, Transform pointToGrab, Transform center)
    : IInstaller,
        IPedestrian
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<Rigidbody>();
        binder.BindComponent<Ragdoll>();
        binder.BindComponent<Animator>();
        PedestrianContracts.Bind(binder, config, pointToGrab, center);
        binder.Bind<SimplePedestrianBrain>(config);
        binder.Bind<DamagedEffectController>(binder.Root, Vector3.Zero);
        binder.BindInstance<IPedestrian>(this);
    }
}
