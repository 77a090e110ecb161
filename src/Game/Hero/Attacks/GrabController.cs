/*
 * Looks for a grab candidate on each tick and tells listeners when it changes. A grab press
 * searches afresh, turns the hero first if the target is an NPC, and then gives the target to a
 * free arm. A fire press throws one held load, and the beginning of a mission makes both arms let
 * go.
 */
using Game.Combat.Hits;
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.Story;
using Game.Hero.Moving;
using Game.Hero.Tentacles;

namespace Game.Hero.Attacks;

/// <summary>Answers the grab button with a free arm and the fire button with a throw, and announces what he could grab.</summary>
public sealed class GrabController(
    IInputService input,
    TargetToGrabFinder targetFinder,
    TentaclesManager tentacles,
    CharacterMoveManager moveManager,
    GameAnalytic gameAnalytic,
    IMissionsState missions
) : IInitializable, ITickable, IDisposable
{
    private const float TurnSeconds = 0.1f;

    private IEntity? _currentTarget;

    /// <summary>Carries the new candidate, or null when there is none.</summary>
    public event Action<IEntity?>? OnTargetChanged;

    private bool IsRightFree => tentacles.IsIdle(TentacleType.RightArm);

    private bool IsLeftFree => tentacles.IsIdle(TentacleType.LeftArm);

    public void Initialize()
    {
        input.OnGrabPressed += GrabWithRotation;
        input.OnFirePressed += Throw;
        missions.OnMissionBegun += LetGo;
    }

    public void Dispose()
    {
        input.OnGrabPressed -= GrabWithRotation;
        input.OnFirePressed -= Throw;
        missions.OnMissionBegun -= LetGo;
    }

    public void Tick()
    {
        // The result is not needed, since the target itself is passed on and null stands for none.
        targetFinder.TryFindTarget(out var target, out _);
        Announce(target);
    }

    private void LetGo() => tentacles.EndGrabBoth();

    private void Announce(IEntity? target)
    {
        // Compared with the last one announced, so listeners hear of changes and not of every
        // tick.
        if (target != _currentTarget)
        {
            _currentTarget = target;
            OnTargetChanged?.Invoke(target);
        }
    }

    private void GrabWithRotation()
    {
        if (!targetFinder.TryFindTarget(out var target, out var isNpc) || !(IsRightFree || IsLeftFree))
        {
            return;
        }

        if (isNpc)
        {
            // The grab waits for the turn to end, so the checks made above are repeated in Grab.
            moveManager.LookTo(target.Center.Position, TurnSeconds, () => Grab(target));
        }
        else
        {
            Grab(target);
        }
    }

    // Either may have changed during the turn.
    private void Grab(IEntity target)
    {
        if (!targetFinder.IsFree(target) || !(IsRightFree || IsLeftFree))
        {
            return;
        }

        // Ticks during the turn may have announced another candidate, so listeners are brought
        // back to the one being grabbed.
        Announce(target);
        // The pick is left to Arms when both are free; otherwise the one free arm takes the
        // target.
        var arm =
            IsRightFree && IsLeftFree ? Arms.PickOne()
            : IsRightFree ? TentacleType.RightArm
            : TentacleType.LeftArm;
        tentacles.Grab(arm, target);
        gameAnalytic.Attacked(AttackType.Grab, target);
    }

    private void Throw()
    {
        foreach (var arm in Arms.LeftFirst)
        {
            // An arm whose load is not yet pulled in is passed over. With both loaded, the first
            // press throws the left load and the next press the right.
            if (tentacles.PulledIn<IThrowable>(arm) is { } load)
            {
                gameAnalytic.Attacked(AttackType.Push, load);
                tentacles.Throw(arm);
                return;
            }
        }
    }
}
