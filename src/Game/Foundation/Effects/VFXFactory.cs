namespace Game.Foundation.Effects;

/// <summary>A pool of one kind of effect. A spawned effect plays where it is put, and comes back by itself.</summary>
public abstract class VFXFactory(Func<ParticleSystemObj> create) : Pool<ParticleSystemObj>(create)
{
    public ParticleSystemObj SpawnAt(Vector3 position)
    {
        var effect = Spawn();
        effect.Transform.Position = position;
        return effect;
    }

    protected override void WhenCreated(ParticleSystemObj item)
    {
        item.OnStopped += Despawn;
        base.WhenCreated(item);
    }

    protected override void WhenDestroyed(ParticleSystemObj item)
    {
        item.OnStopped -= Despawn;
        base.WhenDestroyed(item);
    }
}
