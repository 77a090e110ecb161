/*
 * Gathers what the missions need into one installer: the chain and the tutorial from JSON, the
 * prefabs from templates and the story from StoryContent.
 */
using Content.Animations;
using Content.Templates;
using Game.Missions;
using Game.Missions.Tutorial;

namespace Content.Missions;

/// <summary>Every mission of the game, and the order in which they are offered.</summary>
public static class MissionsContent
{
    public static string FirstMeetingId => StoryContent.FirstMeeting.Id;

    public static MissionChain Chain => GameData.Load<MissionChain>("Missions/chains.json");

    /// <summary>
    /// The settings come from a shared cache, so the controllers, which are set in code, go into a
    /// copy made by the with expression at each read.
    /// </summary>
    public static TutorialConfig Tutorial =>
        GameData.Load<TutorialConfig>("Missions/tutorial.json") with
        {
            EnemyAnimatorControllers = EnemyControllers.Robbers,
        };

    public static IInstaller Installer() =>
        new MissionsInstaller
        {
            MissionWaypointPrefab = WaypointTemplates.Beacon,
            MissionArrowWaypointPrefab = WaypointTemplates.Arrow,
            DefaultChain = Chain,
            TutorialConfig = Tutorial,
            EnemySpawnZonePrefab = SpawnZoneTemplate.Build,
            Story = StoryContent.Installers(),
            FightBossesPushTitle = "missions/push_fight_bosses",
            NewEnemiesPushTitle = "missions/push_new_enemies",
        };
}
