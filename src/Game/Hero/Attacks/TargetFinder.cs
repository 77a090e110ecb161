using Game.Foundation.Triggers;

namespace Game.Hero.Attacks;

/// <summary>Keeps the entities with a <typeparamref name="TContract"/> that are near the hero, in the order they came.</summary>
public abstract class TargetFinder<TContract>(Transform octopus, EntityTrigger trigger, CharacterConfig config)
    : IInitializable,
        IDisposable
    where TContract : class
{
    protected List<IEntity> Targets { get; } = new(capacity: 10);

    public void Initialize()
    {
        trigger.OnEnter += Add;
        trigger.OnExit += Remove;
    }

    public void Dispose()
    {
        trigger.OnEnter -= Add;
        trigger.OnExit -= Remove;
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
            entity.OnDisabled += Remove;
        }
    }

    private void Remove(IEntity entity)
    {
        Targets.Remove(entity);
        entity.OnDisabled -= Remove;
    }
}
