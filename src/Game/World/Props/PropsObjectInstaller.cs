using Game.Combat.Damage;
using Game.Combat.Hits;
using Platform.Physics;

namespace Game.World.Props;

/// <summary>Binds the scope of one prop, whose body, collider and collision relay are on its root.</summary>
public sealed class PropsObjectInstaller(Transform grabPoint, Transform center, float force) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GrabbableObject>(binder.Root, grabPoint, false);
        binder.Bind<ThrowableObject>();
        binder.Bind<EntityInfo>(EntityType.Props, center);
        binder.Bind<PropsObject>(force, binder.Root.Get<Collider>());
        binder.BindComponent<Rigidbody>();
        binder.BindComponent<CollisionDetector>();
        binder.Bind<AttackIfThrown>();
    }
}
