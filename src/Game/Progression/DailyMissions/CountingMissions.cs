/*
 * Defines the daily missions that count events, each choosing what to listen to and what to let
 * through. The base calls Listen from Start if the mission is not yet complete, and the handlers
 * pass what qualifies to CountOne, which counts, reports and saves. The handlers are not removed
 * on completion; CountOne's own check makes later events count for nothing. Kills and grabs share
 * one filter, in DeedDailyMission.
 */
using Game.Combat.LifeCycle;
using Game.Foundation.DailyMissions;
using Game.Foundation.Saving;
using Game.Hero;
using Game.Hero.Attacks;
using Game.World.Capsules;

namespace Game.Progression.DailyMissions;

/// <summary>Counts what the hero does to the target kinds in free play.</summary>
public abstract class DeedDailyMission(
    ISaveLoadService saveLoadService,
    DailyMissionConfig config,
    DailyMissionsToMissionsBridge bridge
) : DailyMission(saveLoadService, config)
{
    /// <summary>
    /// A missing doer or target, or a target without IEntityInfo, counts for nothing. With an empty
    /// target list no deed passes, unlike in VacuumCapsuleDailyMission, where an empty list lets
    /// all through.
    /// </summary>
    protected void Count(IEntity? doer, IEntity? target)
    {
        if (
            !bridge.IsMissionRunning
            && doer is { IsHero: true }
            && target?.TryGetComponent<IEntityInfo>(out var info) == true
            && Config.Targets.Contains(info.EntityType)
        )
        {
            CountOne();
        }
    }
}

/// <summary>Counts kills.</summary>
public sealed class KillDailyMission(
    ISaveLoadService saveLoadService,
    DailyMissionConfig config,
    IEntityLifeCycleService lifeCycle,
    DailyMissionsToMissionsBridge bridge
) : DeedDailyMission(saveLoadService, config, bridge)
{
    protected override void Listen() => lifeCycle.OnEntityKilled += kill => Count(kill.Source, kill.Target);
}

/// <summary>Counts grabs.</summary>
public sealed class GrabDailyMission(
    ISaveLoadService saveLoadService,
    DailyMissionConfig config,
    IEntityLifeCycleService lifeCycle,
    DailyMissionsToMissionsBridge bridge
) : DeedDailyMission(saveLoadService, config, bridge)
{
    /// <summary>
    /// The event names the target first and Count takes the doer first; in the wrong order the
    /// filter would ask whether the prey is the hero.
    /// </summary>
    protected override void Listen() => lifeCycle.OnEntityGrabbed += (target, grabber) => Count(grabber, target);
}

/// <summary>Counts what capsules swallow for tasks that ask for a target kind, or for any task when there are no targets.</summary>
public sealed class VacuumCapsuleDailyMission(
    ISaveLoadService saveLoadService,
    DailyMissionConfig config,
    IVacuumCapsuleService capsules
) : DailyMission(saveLoadService, config)
{
    protected override void Listen() =>
        capsules.OnProgress += (_, task) =>
        {
            // Compares the task's list of kinds, not the thing swallowed, and adds one however
            // many match: a task for A and B counts once for a mission that wants B and C.
            if (Config.Targets.Count == 0 || task.Targets.Any(Config.Targets.Contains))
            {
                CountOne();
            }
        };
}

/// <summary>Counts minutes of game time.</summary>
public sealed class PlaytimeDailyMission(ISaveLoadService saveLoadService, DailyMissionConfig config)
    : DailyMission(saveLoadService, config)
{
    private const int MinuteSeconds = 60;

    private readonly Timer _timer = new();
    /// <summary>
    /// Made once and used for each further minute, so that starting the timer again builds no new
    /// delegate.
    /// </summary>
    private Action? _countMinute;

    /// <summary>
    /// Runs for one minute only; CountMinute starts the next. A minute cut short is lost: leaving
    /// after 90 seconds keeps a count of 1.
    /// </summary>
    protected override void Listen() => _timer.StartAsync(MinuteSeconds, _countMinute ??= CountMinute).Forget();

    private void CountMinute()
    {
        CountOne();
        // Checked after the count, so the minute that reaches the target starts no further timer.
        if (!IsComplete)
        {
            Listen();
        }
    }
}

/// <summary>Counts smashes in free play.</summary>
public sealed class HitEachOtherDailyMission(
    ISaveLoadService saveLoadService,
    DailyMissionConfig config,
    IOctopusService octopusService,
    DailyMissionsToMissionsBridge bridge
) : DailyMission(saveLoadService, config)
{
    /// <summary>
    /// Looks the hero's controller up once, so the hero must exist when the base calls Listen, and
    /// only that controller is heard.
    /// </summary>
    protected override void Listen() =>
        octopusService.Get().GetComponent<HitEachOtherController>().OnFinished += () =>
        {
            if (!bridge.IsMissionRunning)
            {
                CountOne();
            }
        };
}
