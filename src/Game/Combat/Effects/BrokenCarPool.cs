namespace Game.Combat.Effects;

/// <summary>The wrecks on the streets. One that is taken back stays in sight until a later wreck needs it.</summary>
public sealed class BrokenCarPool(Func<BrokenCar> create) : Pool<BrokenCar>(create)
{
    private const int ActiveCount = 3;

    private readonly Queue<BrokenCar> _active = new(ActiveCount);

    public BrokenCar Spawn(Vector3 position, Quaternion rotation)
    {
        var wreck = Spawn();
        wreck.Transform.SetPose(position, rotation);
        return wreck;
    }

    protected override void WhenSpawned(BrokenCar item)
    {
        // Showing a reused wreck afresh relights its fire.
        item.Transform.SetActive(false);
        base.WhenSpawned(item);
        _active.Enqueue(item);
        if (_active.Count == ActiveCount)
        {
            Despawn(_active.Dequeue());
        }
    }

    protected override void WhenDespawned(BrokenCar item) { }
}
