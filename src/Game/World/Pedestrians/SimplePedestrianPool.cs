using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Game.World.Pedestrians;

/// <summary>The people that the game places itself. The dead come back to it by themselves.</summary>
public sealed class SimplePedestrianPool(SimplePedestrianFactory factory) : Pool<IEntity>(factory.Create)
{
    private const float SecondsDead = 5;

    public IEntity Spawn(Vector3 position)
    {
        var entity = Spawn();
        entity.Transform.Position = position;
        return entity;
    }

    public void ReturnToPool(IEntity? entity)
    {
        if (entity is { Transform.IsActive: true })
        {
            Despawn(entity);
        }
    }

    protected override void WhenSpawned(IEntity item)
    {
        base.WhenSpawned(item);
        item.GetComponent<IDamageable>().OnKilled += Kill;
    }

    protected override void WhenDespawned(IEntity item)
    {
        base.WhenDespawned(item);
        item.GetComponent<IDamageable>().OnKilled -= Kill;
    }

    private void Kill(DamageData data) => ReturnLaterAsync(data.Target).Forget();

    private async Task ReturnLaterAsync(IEntity? entity)
    {
        await Wait.Seconds(SecondsDead);

        // His owner may have handed him back meanwhile, and he may be alive in another crowd by now.
        if (entity is { Transform.Exists: true } && !entity.GetComponent<IHealth>().IsAlive)
        {
            ReturnToPool(entity);
        }
    }
}
