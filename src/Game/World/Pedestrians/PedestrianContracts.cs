using Game.Combat.Damage;
using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Game.World.Pedestrians;

/// <summary>The contracts through which a pedestrian of either sort is grabbed and hit.</summary>
public sealed record PedestrianContracts(
    IEntity Entity,
    IHealth Health,
    IDamageable Damageable,
    IGrabbable Grabbable,
    IThrowable Throwable,
    IAttackable Attackable,
    IGroundHittable GroundHittable,
    IEachOtherHittable EachOtherHittable,
    IShockable Shockable,
    ImpactDetector ImpactDetector
)
{
    /// <summary>Binds them all, in the scope of a root that carries a <see cref="CollisionDetector"/>.</summary>
    public static void Bind(Binder binder, PedestrianConfig config, Transform grabPoint, Transform center)
    {
        binder.Bind<EntityInfo>(config.EntityType, center);
        binder.BindComponent<CollisionDetector>();
        binder.Bind<ImpactDetector>();
        binder.Bind<Health>(config.Health);
        binder.Bind<GrabbableObject>(binder.Root, grabPoint, false);
        binder.Bind<DamageablePedestrian>();
        binder.Bind<ThrowableObject>();
        binder.Bind<AttackableObject>();
        binder.Bind<GroundHittable>();
        binder.Bind<EachOtherHittable>();
        binder.Bind<Shockable>();
        binder.Bind<PedestrianContracts>();
    }
}
