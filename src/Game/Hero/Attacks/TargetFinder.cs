using Game.Foundation.Triggers;

namespace Game.Hero.Attacks;

/// <summary>Keeps the entities with a <typeparamref name="TContract"/> that are near the hero, in the order they came.</summary>
public abstract class TargetFinder<TContract>(Transform octopus, EntityTrigger trigger, CharacterConfig config)
    : IInitializable,
        IDisposable
    where TContract : class
{
    /// <summary>Room for as many as crowd round him in the busiest fight, so that no list of them grows in one.</summary>
    protected const int Crowd = 128;

    private Action<IEntity>? _remove;

    protected List<IEntity> Targets { get; } = new(Crowd);

    // One delegate for every entity listened to, as targets come and go all through a fight.
    private Action<IEntity> Removal => _remove ??= Remove;

    public void Initialize()
    {
        trigger.OnEnter += Add;
        trigger.OnExit += Removal;
    }

    public void Dispose()
    {
        trigger.OnEnter -= Add;
        trigger.OnExit -= Removal;
    }

    protected bool IsInFront(IEntity target) =>
        Vector3.Dot(octopus.Forward, Vectors.Direction(octopus.Position, target.Transform.Position))
        > config.AttackRangeDotProduct;

    protected bool IsInReach(IEntity target) =>
        Vector3.Distance(octopus.Position, target.Transform.Position) < config.MaxDistToAttack;

    protected float HeightOverHero(IEntity target) => target.Transform.Position.Y - octopus.Position.Y;

    private void Add(IEntity entity)
    {
        if (entity.Transform.IsActive && entity.HasComponent<TContract>() && !Targets.Contains(entity))
        {
            Targets.Add(entity);
            entity.OnDisabled += Removal;
        }
    }

    private void Remove(IEntity entity)
    {
        Targets.Remove(entity);
        entity.OnDisabled -= Removal;
    }
}
