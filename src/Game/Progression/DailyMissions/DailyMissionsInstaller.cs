/*
 * Registers the daily mission types with the container, passing each its config as a constructor
 * argument. Kills, grabs, capsules and playtimes come as sequences and give one binding per
 * config, whereas the other two missions have a single config each. The bridge, the service and
 * the push sender follow the missions; the last two take the missions as a list.
 */
using Game.Foundation.DailyMissions;
using Platform.Localization;

namespace Game.Progression.DailyMissions;

/// <summary>Binds one mission for each config. It follows the hero and precedes the interface, which reads the counts.</summary>
public sealed class DailyMissionsInstaller : IInstaller
{
    public required IEnumerable<DailyMissionConfig> Kills { get; init; }
    public required IEnumerable<DailyMissionConfig> Grabs { get; init; }
    public required IEnumerable<DailyMissionConfig> VacuumCapsules { get; init; }
    public required IEnumerable<DailyMissionConfig> Playtimes { get; init; }
    public required DailyMissionConfig HitEachOther { get; init; }
    public required BossesDailyMissionConfig Bosses { get; init; }
    public required LocalizedString PushTitle { get; init; }
    public required LocalizedString PushBody { get; init; }

    public void InstallBindings(Binder binder)
    {
        BindEach<KillDailyMission>(binder, Kills);
        BindEach<GrabDailyMission>(binder, Grabs);
        BindEach<VacuumCapsuleDailyMission>(binder, VacuumCapsules);
        BindEach<PlaytimeDailyMission>(binder, Playtimes);
        binder.Bind<HitEachOtherDailyMission>(HitEachOther);
        binder.Bind<BossesDailyMissionController>(Bosses);
        binder.Bind<DailyMissionsToMissionsBridge>();
        binder.Bind<DailyMissionService>();
        binder.Bind<DailyMissionsPushSender>(PushTitle, PushBody);
    }

    /// <summary>
    /// Binds the same type once per config, so three kill configs give three separate
    /// KillDailyMission bindings, and an empty sequence gives none. The constraint keeps out types
    /// that are not daily missions.
    /// </summary>
    private static void BindEach<T>(Binder binder, IEnumerable<DailyMissionConfig> configs)
        where T : DailyMission
    {
        foreach (var config in configs)
        {
            binder.Bind<T>(config);
        }
    }
}
