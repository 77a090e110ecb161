/*
 * Registers the services in a single InstallBindings call and hands some of them their settings.
 * Values given as arguments to Bind are ones that a type alone could not tell apart or supply: the
 * three skill buttons each take a SkillConfig, for instance, and each needs a different one. The
 * order of the lines matters in places, because handlers of the same event run in the order in
 * which they subscribed.
 */
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Interface.DailyMissions;
using Game.Missions.FirstMeeting;
using Game.Progression.Collectors;
using Game.Progression.DailyMissions;
using Game.Progression.DailyReward;
using Game.Progression.Rewards;
using Game.Progression.Stipend;
using Platform.Ui;

namespace Game.Progression.UseCases;

/// <summary>Binds the small services that tie missions, progress and interface together. It follows the interface's.</summary>
public sealed class UseCasesInstaller : IInstaller
{
    public required Sprite CapsuleIcon { get; init; }
    public required HulkFirstMeetConfig HulkFirstMeetConfig { get; init; }
    public required CharacterConfig Goblin { get; init; }
    /// <summary>
    /// Shared by SuperAttackButtonShower, which shows the button only while the skill is open, and
    /// SkillsOpener, which lets it be opened.
    /// </summary>
    public required SkillConfig SuperAttack { get; init; }
    public required SkillConfig Grenade { get; init; }
    public required SkillConfig Electroshock { get; init; }
    public required MoneyRewardConfig MoneyOffer { get; init; }
    public required BossesDailyMissionConfig BossesDailyMission { get; init; }
    public required Template<BossesDailyMissionView> BossesDailyMissionView { get; init; }

    public void InstallBindings(Binder binder)
    {
        // Ahead of the navigator, whose pointer takes the colour that this has just chosen.
        binder.Bind<MiniMapIconsShower>(CapsuleIcon);
        binder.Bind<CapsuleAnalyticCollector>();
        binder.Bind<SkinsAnalyticCollector>();
        binder.Bind<DeviceInfoCollector>();
        binder.Bind<WorldClock>();
        binder.Bind<StipendMoneyController>();
        binder.Bind<GoblinOpener>(Goblin);
        // Comes after GoblinOpener, so that at a first start the goblin is already open when the
        // wheel's first list is made.
        binder.Bind<CharacterSkinManager>();
        binder.Bind<DailyRewardProgressController>();
        binder.Bind<RewardWeek>();
        binder.Bind<DailyRewardShower>(HulkFirstMeetConfig);
        binder.Bind<MoneyRewardButtonOfferShower>(MoneyOffer);
        binder.Bind<BossesDailyMissionViewController>(BossesDailyMission, BossesDailyMissionView);
        binder.Bind<SuperAttackButtonShower>(SuperAttack);
        binder.Bind<ElectroshockButtonShower>(Electroshock);
        binder.Bind<GrenadeButtonShower>(Grenade);
        binder.Bind<SkillsOpener>(SuperAttack);
        binder.Bind<ShopShower>();
        // Its OnStart handler has to run after the one in MiniMapIconsShower, which calls GetNext
        // for the same mission.
        binder.Bind<MissionNavigator>();
        binder.Bind<ReviewShower>();
        binder.Bind<MissionSoundsPlayer>();
    }
}
