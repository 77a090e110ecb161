/*
 * Gives a grenade its rigid body, the parts by which it is held and thrown, and the Grenade that
 * explodes. The collision detector is passed in ready-made and bound as it is, so Grenade listens
 * to that instance.
 */
using Game.Combat.Damage;
using Game.Combat.Hits;
using Platform.Physics;

namespace Game.Combat.Grenades;

/// <summary>Binds the scope of one grenade.</summary>
public sealed class GrenadeObjectInstaller(CollisionDetector collisionDetector, Transform grabPoint) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<Rigidbody>();
        binder.Bind<GrabbableObject>(binder.Root, grabPoint, false);
        binder.Bind<ThrowableObject>();
        binder.Bind<Grenade>();
        binder.Bind<EntityInfo>(EntityType.Grenade, binder.Root);
        binder.BindInstance(collisionDetector);
    }
}
