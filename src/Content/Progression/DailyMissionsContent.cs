/*
 * Reads the daily missions from a data file and hands them out in two forms, as view settings and
 * as an installer for the game logic. Both are made from the same entries, because an Entry is
 * itself a mission config that also carries its icon, texts and reward.
 */
using System.ComponentModel.DataAnnotations;
using Game.Foundation.DailyMissions;
using Game.Interface.DailyMissions;
using Game.Progression.DailyMissions;
using Platform.Localization;
using Platform.Ui;

namespace Content.Progression;

/// <summary>The daily missions: what they count, how they are shown and what they pay.</summary>
public static class DailyMissionsContent
{
    /// <summary>
    /// Must remain the first static member, since the initialisers of Views and Bosses read it.
    /// </summary>
    private static readonly Table Data = GameData.Load<Table>("Progression/daily-missions.json");

    private enum MissionKind
    {
        Kill,
        Grab,
        VacuumCapsule,
        Playtime,
        HitEachOther,
    }

    public static IReadOnlyList<DailyMissionViewConfig> Views { get; } =
    [
        .. Data.Missions.Select(entry => new DailyMissionViewConfig(
            entry,
            entry.Icon,
            entry.Preview,
            entry.TitleAction,
            entry.TitleSubject,
            entry.RewardAmount,
            entry.TitleNote
        )),
    ];

    /// <summary>
    /// The spread looks up each reward's offer at once, when the class initialises.
    /// </summary>
    public static BossesDailyMissionConfig Bosses { get; } =
        new("bosses", Data.Bosses, [.. Data.BossRewards.Select(Wardrobe.Offer)], "tasks/bosses");

    /// <summary>
    /// The data must hold exactly one HitEachOther mission, or Single throws here.
    /// </summary>
    public static IInstaller Installer() =>
        new DailyMissionsInstaller
        {
            Kills = Of(MissionKind.Kill),
            Grabs = Of(MissionKind.Grab),
            VacuumCapsules = Of(MissionKind.VacuumCapsule),
            Playtimes = Of(MissionKind.Playtime),
            HitEachOther = Of(MissionKind.HitEachOther).Single(),
            Bosses = Bosses,
            PushTitle = "tasks/pushTitle",
            PushBody = "tasks/pushBody",
        };

    /// <summary>
    /// A lazy filter: it runs again at each enumeration, but yields the same Entry objects that
    /// Views wraps.
    /// </summary>
    private static IEnumerable<DailyMissionConfig> Of(MissionKind kind) =>
        Data.Missions.Where(entry => entry.Kind == kind);

    /// <param name="BossRewards">The ids of skin offers.</param>
    private sealed record Table(
        Entry[] Missions,
        [property: MinLength(2)] BossesDailyMissionTargetMissionConfig[] Bosses,
        string[] BossRewards
    );

    private sealed record Entry(
        MissionKind Kind,
        string Id,
        IReadOnlyList<EntityType> Targets,
        int TargetCount,
        int RewardAmount,
        Sprite Icon,
        Sprite Preview,
        LocalizedString TitleAction,
        LocalizedString TitleSubject,
        LocalizedString? TitleNote = null
    ) : DailyMissionConfig(Id, Targets, TargetCount);
}
