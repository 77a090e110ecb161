using Game.Combat.Hits;
using Game.Foundation.Triggers;

namespace Game.Hero.Attacks;

/// <summary>Picks what a swipe may hit.</summary>
public sealed class TargetToAttackFinder(Transform octopus, EntityTrigger trigger, CharacterConfig config)
    : TargetFinder<IDamageable>(octopus, trigger, config)
{
    private const float OctopusHeight = 1f;

    // Filled anew by each call, so that a swipe asks for its targets without allocating. A swing holds on to what it
    // was given until both arms are idle again, and no new swipe is sought before then.
    private readonly List<IEntity> _possible = new(Crowd);
    private readonly List<IEntity> _inReach = new(Crowd);

    /// <summary>The attackable targets in front of the hero and within his reach.</summary>
    public bool FindTarget(out List<IEntity> targets)
    {
        _inReach.Clear();
        foreach (var target in GetPossibleTargets())
        {
            if (IsInFront(target) && IsInReach(target) && target.HasComponent<IAttackable>())
            {
                _inReach.Add(target);
            }
        }

        targets = _inReach;
        return targets.Count > 0;
    }

    /// <summary>The attackable targets that he could turn or step to.</summary>
    public List<IEntity> GetPossibleTargets()
    {
        _possible.Clear();
        foreach (var target in Targets)
        {
            if (
                HeightOverHero(target) < OctopusHeight
                && (!target.TryGetComponent<IAttackable>(out var attackable) || attackable.CanAttacked)
            )
            {
                _possible.Add(target);
            }
        }

        return _possible;
    }
}
