using Game.Combat.Damage;
using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Game.Combat.Enemies.Spawning;

/// <summary>Binds what every body that fights is made of, an ordinary enemy's or a boss's, after the body and its brain.</summary>
/// <param name="grabPoint">Where a tentacle holds it.</param>
public sealed class EnemyBodyInstaller(EnemyConfig config, Transform grabPoint) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(config);
        binder.Bind<EnemyBodyParts>();
        binder.Bind<Health>(config.HealthConfig);
        binder.BindComponent<Ragdoll>();
        binder.BindComponent<EnemyRays>();
        binder.Bind<AttackableObject>();
        binder.Bind<DamageableEnemy>();
        binder.Bind<ThrowableObject>();
        binder.Bind<GroundHittable>();
        binder.Bind<EachOtherHittable>();
        binder.Bind<GrabbableObject>(binder.Root, grabPoint, false);
        binder.Bind<Shockable>();
        binder.Bind<DamageMitigation>();
    }
}
