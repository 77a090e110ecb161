using Game.Combat.Hits;
using Game.Foundation.Triggers;

namespace Game.Hero.Attacks;

/// <summary>Picks what a swipe may hit.</summary>
public sealed class TargetToAttackFinder(Transform octopus, EntityTrigger trigger, CharacterConfig config)
    : TargetFinder<IDamageable>(octopus, trigger, config)
{
    private const float OctopusHeight = 1f;

    /// <summary>The attackable targets in front of the hero and within his reach.</summary>
    public bool FindTarget(out List<IEntity> targets)
    {
        targets = GetPossibleTargets()
            .FindAll(target => IsInFront(target) && IsInReach(target) && target.HasComponent<IAttackable>());
        return targets.Count > 0;
    }

    /// <summary>The attackable targets that he could turn or step to.</summary>
    public List<IEntity> GetPossibleTargets() =>
        Targets.FindAll(target =>
            HeightOverHero(target) < OctopusHeight
            && (!target.TryGetComponent<IAttackable>(out var attackable) || attackable.CanAttacked)
        );
}
