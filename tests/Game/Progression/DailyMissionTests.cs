using Content.Progression;
using Game.Foundation.Texts;
using Game.Progression.DailyMissions;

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

        Assert.All(titles, row => Assert.Equal(row.Waits, row.Title.Contains("free play")));
    }
}
