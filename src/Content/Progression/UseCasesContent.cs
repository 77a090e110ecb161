/*
 * Hands the use cases the very configs that the wardrobe, skills, rewards and missions define, so
 * both sides work with the same objects.
 */
using Content.Missions;
using Content.Screens.DailyMissions;
using Content.Screens.Kit;
using Game.Progression.UseCases;

namespace Content.Progression;

/// <summary>What the use cases need to know of the designer's characters, skills and missions.</summary>
internal static class UseCasesContent
{
    /// <summary>
    /// Reading these properties runs the static initializers behind them, so a bad id or data file
    /// can surface here as a failed type initialization.
    /// </summary>
    public static IInstaller Installer() =>
        new UseCasesInstaller
        {
            CapsuleIcon = Icons.Capsule,
            HulkFirstMeetConfig = StoryContent.FirstMeeting,
            Goblin = Wardrobe.Character("goblin").Config,
            SuperAttack = Skills.SuperAttack,
            Grenade = Skills.Grenade,
            Electroshock = Skills.Electroshock,
            MoneyOffer = RewardsContent.Table.MoneyOffer,
            BossesDailyMission = DailyMissionsContent.Bosses,
            BossesDailyMissionView = DailyMissionRows.Bosses,
        };
}
