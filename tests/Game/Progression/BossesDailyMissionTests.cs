/*
 * Checks what follows once the player has beaten every boss and claimed the bosses' daily mission:
 * the skins stay owned, the reward is not offered again, and leaving the game sends no reminder.
 * Both tests begin with ClaimAfterEveryBoss, which returns a running bot that the caller must
 * dispose.
 */
using Content.Progression;
using Game.Foundation.DailyMissions;
using Game.Hero.Skins;
using Game.Progression.DailyMissions;
using Platform.Input;
using Platform.Kits;

namespace Tests.Game.Progression;

public sealed class BossesDailyMissionTests
{
    [Fact]
    public void BeatingEveryBossPaysItsSkinsOnceAndForAll()
    {
        var config = DailyMissionsContent.Bosses;
        using var bot = ClaimAfterEveryBoss();
        // A restart one day later is the moment when a daily mission could offer its reward anew.
        bot.Clock.Now += TimeSpan.FromDays(1);
        bot.Start();

        Assert.All(config.Rewards, reward => Assert.True(bot.Get<ISkinService>().IsOpened(reward)));
        Assert.False(bot.Get<BossesDailyMissionController>().CanReceiveReward);
    }

    [Fact]
    public void AMissionThatIsDoneRemindsNobodyThatItIsNearlyDone()
    {
        using var bot = ClaimAfterEveryBoss();
        // Guards the premise: another unfinished mission at 0.8 or more could send the reminder
        // itself and spoil the check below.
        Assert.All(
            bot.Get<IReadOnlyList<IDailyMission>>(),
            mission => Assert.True(mission.IsComplete || (float)mission.CurrentCount / mission.TargetCount < 0.8f)
        );

        bot.Engine.HasFocus = false;
        bot.Frames();

        Assert.DoesNotContain(bot.Get<NotificationCentre>().Scheduled, sent => sent.Title == "So close!");
    }

    /// <summary>Every boss has been beaten, and the player claims the bosses' daily mission in its window.</summary>
    private static Bot ClaimAfterEveryBoss()
    {
        var bot = new Bot()
            .SkipTutorial([.. DailyMissionsContent.Bosses.TargetMissions.Select(boss => boss.Id)])
            .Start();
        // An open window could take the key press or the click meant for the daily missions.
        bot.Until("no window is open", () => bot.Engine.Ui.TopWindow is null, eachFrame: bot.DealWithWindows);
        bot.ReleaseAll();
        bot.Tap(Key.J);
        bot.Click("Daily missions/Bosses/Claim");
        return bot;
    }
}
