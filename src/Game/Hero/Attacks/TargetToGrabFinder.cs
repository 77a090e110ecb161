using System.Diagnostics.CodeAnalysis;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Triggers;
using Game.Hero.Tentacles;

namespace Game.Hero.Attacks;

/// <summary>Picks what a grab would take: a person on any side of the hero, or a thing in front of him.</summary>
public sealed class TargetToGrabFinder(
    Transform octopus,
    EntityTrigger trigger,
    CharacterConfig config,
    TentaclesManager tentacles
) : TargetFinder<IGrabbable>(octopus, trigger, config)
{
    /// <param name="isNpc">Whether the search met a person, after which nothing needs to be in front.</param>
    public bool TryFindTarget([NotNullWhen(true)] out IEntity? target, out bool isNpc)
    {
        (target, isNpc) = (null, false);
        foreach (var candidate in Targets)
        {
            isNpc |= candidate.HasComponent<IEnemy>() || candidate.HasComponent<IPedestrian>();
            if ((isNpc || IsInFront(candidate)) && IsInReach(candidate) && IsFree(candidate))
            {
                target = candidate;
                return true;
            }
        }

        return false;
    }

    /// <summary>What an arm is still reaching for does not count as held yet, but is taken all the same.</summary>
    public bool IsFree(IEntity candidate) =>
        candidate.Transform.IsActive
        && candidate.GetComponent<IGrabbable>() is { CanBeGrabbed: true, IsGrabbing: false }
        && candidate != tentacles.GetGrabbing(TentacleType.LeftArm)
        && candidate != tentacles.GetGrabbing(TentacleType.RightArm);
}
