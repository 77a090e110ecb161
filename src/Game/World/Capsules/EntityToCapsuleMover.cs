using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Startup;
using Game.Foundation.Vitality;
using Platform.Physics;
using Platform.Tweening;

namespace Game.World.Capsules;

/// <summary>Flies a swallowed body into a capsule and takes it out of the world.</summary>
public static class EntityToCapsuleMover
{
    /// <summary>Cars, props and the largest boss do not fit, and count without flying.</summary>
    public static async Task Move(IEntity target, IReadOnlyList<Vector3> path, float duration)
    {
        if (target.Kind is EntityType.Car or EntityType.PoliceCar or EntityType.Props or EntityType.Hulk)
        {
            return;
        }

        if (!target.TryGetComponent<Ragdoll>(out var ragdoll))
        {
            GameLogger.LogError("EntityToCapsuleMover.MoveGranny: Cant move granny");
            return;
        }

        if (target.TryGetComponent<IEnemy>(out var enemy))
        {
            enemy.SetActiveBrain(false);
            enemy.EnableRagdoll();
        }

        await FlyAsync(ragdoll, target.Transform.Position, path, duration);
        if (enemy is not null)
        {
            // It must count as dead, or the fight that it belongs to could never be won.
            target.GetComponent<IHealth>().Kill();
            enemy.SetActiveBrain(true);
        }
        else if (target.Kind == EntityType.SpecialPedestrian)
        {
            target
                .GetComponent<IDamageable>()
                .DealDamage(new DamageData(target.GetComponent<IHealth>().CurrentHealth, target, target));
        }

        target.SetActive(false);
    }

    private static async Task FlyAsync(Ragdoll ragdoll, Vector3 start, IReadOnlyList<Vector3> path, float duration)
    {
        var body = ragdoll.Pelvis.Get<Rigidbody>();
        var route = new Spline([start, .. path], smooth: false);
        ragdoll.SetActiveGravity(false);
        await Wait.For(Tweens.Value(0f, 1f, duration, Carry).SetTarget(body));
        ragdoll.SetActiveGravity(true);

        void Carry(float share)
        {
            body.Velocity = Vector3.Zero;
            body.Transform.Position = route.At(share);
        }
    }
}
