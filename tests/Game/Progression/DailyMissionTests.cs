/*
 * Checks daily missions inside a running game: their titles, their saved entries, the progress
 * text in their window and the reminder sent when the player leaves. The tests read missions from
 * the bot's services and move game time with Seconds. A second Start on the same bot restarts the
 * game on what it has saved, so missions must be fetched again afterwards, while a new Bot has
 * saves of its own.
 */
using System.Globalization;
using Content.Progression;
using Game.Foundation.DailyMissions;
using Game.Foundation.Texts;
using Game.Interface.DailyMissions;
using Game.Progression.DailyMissions;
using Platform.Input;
using Platform.Kits;

namespace Tests.Game.Progression;

public sealed class DailyMissionTests
{
    [Fact]
    public void ACounterThatStandsStillInTheStorySaysThatOnlyFreePlayCounts()
    {
        using var bot = new Bot().Start();
        var texts = bot.Get<ILocalizationService>();
        var missions = bot.Get<IDailyMissionService>().GetActiveDailyMissions();

        var titles = DailyMissionsContent.Views.Select(view =>
            (
                Waits: missions.Single(mission => mission.Config.Id == view.DailyMissionConfig.Id)
                    is DeedDailyMission
                        or HitEachOtherDailyMission,
                Title: view.Title(texts)
            )
        );

        // Equality checks both directions: missions of the two waiting types must mention free
        // play, and the others must not.
        Assert.All(titles, row => Assert.Equal(row.Waits, row.Title.Contains("free play")));
    }

    /// <summary>Every daily mission keeps its entry under one key of the save, which each of them writes in turn.</summary>
    [Fact]
    public void MissionsThatSaveInTurnsEachKeepTheirOwnEntry()
    {
        using var bot = new Bot().Start();
        var missions = bot.Get<IReadOnlyList<IDailyMission>>();
        var playtime = missions.OfType<PlaytimeDailyMission>().First();
        var other = missions.First(mission => mission is not PlaytimeDailyMission);
        // The first minute passes with a second to spare, the other mission writes its entry, and
        // 60 more seconds bring playtime to 2. If either wrote back an old copy of the shared key,
        // the other's change would be missing after the restart.
        bot.Seconds(61f);
        other.SetRewardReceived(true);
        bot.Seconds(60f);
        Assert.Equal(2, playtime.CurrentCount);

        bot.Start();
        var again = bot.Get<IReadOnlyList<IDailyMission>>();

        Assert.Equal(2, again.OfType<PlaytimeDailyMission>().First().CurrentCount);
        Assert.True(again.First(mission => mission.Config.Id == other.Config.Id).RewardReceived);

        // Another player's game, on the same thread, knows nothing of the first one's.
        using var stranger = new Bot().Start();
        // One minute must read 1 here; had the first player's 2 carried over, it would read 3.
        stranger.Seconds(61f);
        stranger.Start();
        var theirs = stranger.Get<IReadOnlyList<IDailyMission>>();
        Assert.Equal(1, theirs.OfType<PlaytimeDailyMission>().First().CurrentCount);
        Assert.False(theirs.First(mission => mission.Config.Id == other.Config.Id).RewardReceived);
    }

    [Fact]
    public void TheMinutesPlayedReadAsACountOfTheWholeAndShowingThemAgainBuildsNothing()
    {
        using var bot = new Bot().Start();
        var playtime = bot.Get<IReadOnlyList<IDailyMission>>().OfType<PlaytimeDailyMission>().Single();
        bot.Seconds(61f);
        bot.Tap(Key.J);
        var row = bot
            .Engine.Scene.Live<DailyMissionView>()
            .ToList()
            .Single(row => row.Config.DailyMissionConfig == playtime.Config);

        // Tapping J has already shown the row, so this measures a repeat with unchanged values.
        // The counter covers this thread only, and the asserts wait until after it is read because
        // building the expected text allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        row.Show(playtime, offersAdvert: true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal($"1/{playtime.TargetCount}", row.ProgressText.Text);
        Assert.Equal(0L, allocated);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    public void LeavingWithAMissionFourFifthsDoneLeavesOneReminder(int tenths, bool reminded)
    {
        var mission = DailyMissionsContent.Views.Select(view => view.DailyMissionConfig).First(m => m.TargetCount >= 5);
        var bot = new Bot();
        // The entry starts at the bot's present time, so the game takes it as today's and keeps
        // its count. The first assertion confirms this before the reminder is judged.
        var today = bot.Clock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture);
        // With a target of 10 the two cases save 8 and 7: 8/10 reaches four fifths and is
        // reminded, 7/10 is not.
        var count = (int)Math.Ceiling(mission.TargetCount * tenths / 10f);
        using var started = bot.WithSaved(
                "DailyMission",
                new Dictionary<string, SavedCount> { [mission.Id] = new(today, count, false) }
            )
            .Start();
        Assert.Equal(
            count,
            started
                .Get<IDailyMissionService>()
                .GetActiveDailyMissions()
                .Single(m => m.Config.Id == mission.Id)
                .CurrentCount
        );

        // Losing focus stands for leaving the game, and one frame lets the game respond.
        started.Engine.HasFocus = false;
        started.Frames();

        Assert.Equal(
            reminded ? 1 : 0,
            started.Get<NotificationCentre>().Scheduled.Count(sent => sent.Title == "So close!")
        );
    }

    /// <summary>A daily mission's entry as the game saves it.</summary>
    private sealed record SavedCount(string StartTime, int Count, bool RewardReceived);
}
