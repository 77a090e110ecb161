/*
 * Turns the story's JSON settings into installers and bindings. Installers lists two ready
 * installers and three inline ones, which wrap the Bind methods below. Those methods load their
 * settings through Load and pair them with cutscene templates where a mission has any.
 * MissionsContent takes the list for its own installer.
 */
using Content.City;
using Content.Cutscenes;
using Game.Missions.AllBosses;
using Game.Missions.BossMissions;
using Game.Missions.CapsuleTutor;
using Game.Missions.Fights;
using Game.Missions.FirstMeeting;
using Platform.Timeline;

namespace Content.Missions;

/// <summary>The missions that follow the tutorial, each with its settings and its cutscenes.</summary>
public static class StoryContent
{
    private const float LessonPropDistance = 4f;

    public static HulkFirstMeetConfig FirstMeeting => Load<HulkFirstMeetConfig>("first-meeting");
    public static VacuumCapsuleTutorConfig CapsuleTutor => Load<VacuumCapsuleTutorConfig>("capsule-tutor");

    /// <summary>Where the prop of the throw lesson rests.</summary>
    public static Spot LessonProp =>
        new(
            FirstMeeting.ThrowOctopusStartPos
                + Vectors.FlatDirection(FirstMeeting.ThrowOctopusStartPos, FirstMeeting.ThrowHulkStartPos)
                    * LessonPropDistance,
            0f
        );

    public static IReadOnlyList<IInstaller> Installers() =>
        [
            new InlineInstaller(BindAllBosses),
            new HulkFirstMeetInstaller(FirstMeeting),
            new VacuumCapsuleTutorInstaller(CapsuleTutor),
            new InlineInstaller(BindFights),
            new InlineInstaller(BindBosses),
        ];

    /// <summary>
    /// The name is the bare file name: "roof-battle" becomes "Missions/Story/roof-battle.json".
    /// </summary>
    private static T Load<T>(string name)
        where T : class => GameData.Load<T>($"Missions/Story/{name}.json");

    /// <summary>
    /// Returns its argument unchanged. The call is there for its parameter type, as a bare method
    /// group has no type of its own.
    /// </summary>
    private static Template<Director> Cutscene(Template<Director> template) => template;

    private static void BindAllBosses(Binder binder)
    {
        binder.Bind<AllBossesCutsceneFactory>();
        binder.Bind<AllBossesCutsceneController>(new Template<AllBossesCutsceneBehaviour>(BossCutscenes.Set));
    }

    private static void BindFights(Binder binder)
    {
        binder.Bind<PoliceFight1>(Load<PoliceFight1Config>("police-fight-1"), Cutscene(PoliceCutscenes.Theft));
        binder.Bind<PoliceFight2>(Load<PoliceFight2Config>("police-fight-2"), Cutscene(PoliceCutscenes.Roadblock));
        // Both cutscenes have the same type, so the compiler would not notice if they were
        // swapped; their order matters, as it does for the three below.
        binder.Bind<BanditsFight1>(
            Load<BanditsFight1Config>("bandit-fight"),
            Cutscene(BanditCutscenes.Vandals),
            Cutscene(BanditCutscenes.Backup)
        );
        binder.Bind<GrandmaFight1>(
            Load<GrandmaFight1Config>("grandma-fight"),
            Cutscene(GrandmaCutscenes.Snatch),
            Cutscene(GrandmaCutscenes.Gang),
            Cutscene(GrandmaCutscenes.Payback)
        );
        binder.Bind<BattleOnTheRoofMission>(Load<BattleOnTheRoofConfig>("roof-battle"));
        // The file holds an array, and each element gets its own binding of the same mission
        // class. A new entry therefore needs no code, and an empty array binds nothing.
        foreach (var config in Load<BanditsFightRandomMissionConfig[]>("gang-fights"))
        {
            binder.Bind<BanditsRandomFightMission>(config);
        }
    }

    private static void BindBosses(Binder binder)
    {
        var (tongue, shield) = (Load<VenomMissionConfig>("tongue-boss"), Load<BossMissionConfig>("shield-boss"));
        binder.Bind<VenomMission>(tongue);
        // A rematch is the same mission class with a copy of the settings that differs in Id and
        // Description. The with expression leaves the cached record as it was, so the first
        // binding keeps its own Id.
        binder.Bind<VenomMission>(tongue with { Id = "tongue-rematch", Description = "story/tongueAgain" });
        binder.Bind<CapitanAmericaMission>(shield);
        binder.Bind<CapitanAmericaMission>(shield with { Id = "shield-rematch", Description = "story/shieldAgain" });
        binder.Bind<SpiderManMission>(Load<SpiderManMissionConfig>("web-boss"));
        binder.Bind<IronManMission>(Load<IronManMissionConfig>("flyer-boss"));
    }
}
