/*
 * Registers everything the missions need in a fixed order: shared services first, then the
 * tutorial and the story missions, and last the exit checker, the controller and the push sender
 * that build on them.
 */
using Game.Missions.SpawnZones;
using Game.Missions.Staging;
using Game.Missions.Tutorial;
using Game.World.Waypoints;
using Platform.Localization;

namespace Game.Missions;

/// <summary>Binds the missions between the services that they use and the service that offers them.</summary>
public sealed class MissionsInstaller : IInstaller
{
    public required Template<MissionWaypoint> MissionWaypointPrefab { get; init; }
    public required Template<MissionWaypoint> MissionArrowWaypointPrefab { get; init; }
    /// <summary>
    /// Each mission id in this chain must belong to a bound mission, since the controller looks it
    /// up when its pack is offered.
    /// </summary>
    public required MissionChain DefaultChain { get; init; }
    public required TutorialConfig TutorialConfig { get; init; }
    public required Template<IEntity> EnemySpawnZonePrefab { get; init; }

    /// <summary>The installers of the missions that follow the tutorial.</summary>
    public required IReadOnlyList<IInstaller> Story { get; init; }

    public required LocalizedString FightBossesPushTitle { get; init; }
    public required LocalizedString NewEnemiesPushTitle { get; init; }

    public void InstallBindings(Binder binder)
    {
        // Both templates have the same type, so swapping these arguments would still compile.
        binder.Bind<WaypointService>(MissionWaypointPrefab, MissionArrowWaypointPrefab);
        binder.Bind<EnemySpawnZoneFactory>(EnemySpawnZonePrefab);
        binder.Bind<MissionsHelper>();
        binder.Bind<MissionStage>();
        foreach (var installer in Story.Prepend(new TutorialInstaller(TutorialConfig)))
        {
            installer.InstallBindings(binder);
        }

        binder.Bind<MissionExitChecker>();
        binder.Bind<MissionsController>(DefaultChain, TutorialConfig);
        // The order decides which title goes with the one-day push and which with the three-day
        // push.
        binder.Bind<MissionsPushSender>(FightBossesPushTitle, NewEnemiesPushTitle);
    }
}
