/*
 * Assembles a walker's scope: the contracts shared with pooled pedestrians, the ragdoll and
 * simulation components, and the brain that joins them. The installer also serves as the walker's
 * IPedestrian.
 */
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Game.Foundation.Triggers;
using Game.World.Pedestrians.Battles;
using Platform.Traffic;

namespace Game.World.Pedestrians;

/// <summary>Binds the scope of one walker.</summary>
public sealed class PedestrianInstaller(PedestrianConfig config, Transform grabPoint, Transform centerPoint)
    : IInstaller,
        IPedestrian
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<EntityTrigger>();
        PedestrianContracts.Bind(binder, config, grabPoint, centerPoint);
        binder.Bind<DamagedEffectController>(binder.Root, Vector3.Up);
        binder.BindComponent<Ragdoll>();
        binder.BindComponent<Walker>();
        binder.Bind<PedestrianBrain>(config);
        binder.BindInstance<IPedestrian>(this);
        // A kind that cannot call enemies gets no activator, so its damage is not listened to for
        // battles.
        if (config.Enemy.CanActivate)
        {
            binder.Bind<PedestrianEnemiesActivator>(config);
        }
    }
}
