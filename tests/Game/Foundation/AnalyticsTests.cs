/*
 * Sends events through GameAnalytic in a launched game and compares them with what the back ends
 * wrote. Three back ends each keep a file of their own, with one JSON object to a line and the
 * parameters in a different shape. A test that reads those files after several events quits first,
 * so that they are complete.
 */
using Game.Foundation.Analytics;

namespace Tests.Game.Foundation;

public sealed class AnalyticsTests : ServicesTest
{
    private GameAnalytic Analytic => Get<GameAnalytic>();

    [Fact]
    public void TimersMeasureFromTheirLastStartAndAMissingOneFailsNobody()
    {
        Launch();

        Analytic.MissionStart("a");
        Seconds(3.9f);
        // Reaching the point reports 3.9 seconds as 3 and starts the timer afresh. Completion
        // therefore reports the 2 seconds since then, not the 6 since the mission began.
        Analytic.MissionPointReached("a");
        Seconds(2.1f);
        Analytic.MissionComplete("a");
        Analytic.MissionCancel("a");
        // This session was never started, so it sends no event and raises no error.
        Analytic.SkinSessionFinished("never worn");
        // With the 6 seconds before, 156 have passed, which makes two full minutes and so two
        // events.
        Seconds(150f);

        Assert.Equal(
            [
                """mission_start {"mission_id":"a"}""",
                """mission_reached {"mission_id":"a","time_spent":3}""",
                """mission_complete {"mission_id":"a","time_spent":2}""",
                """mission_cancelled {"mission_id":"a","time_spent":0}""",
                """session_minutes {"count":1}""",
                """session_minutes {"count":2}""",
            ],
            SentEvents()
        );
    }

    [Fact]
    public void AnEventSentAgainBuildsNothingAndEachBackEndGetsItsOwnLine()
    {
        Launch();
        // Two sends come before the measurement, so what is built once for this event is already
        // there when the third is counted.
        Analytic.DailyMissionProgress("kills", 1, 5);
        Analytic.DailyMissionProgress("kills", 2, 5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Analytic.DailyMissionProgress("kills", 3, 5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Quit();

        Assert.Equal(0, allocated);
        Assert.Equal(
            [
                """{"name":"daily_mission_progress","parameters":{"id":"kills","current":3,"target":5}}""",
                $$"""{"name":"daily_mission_progress","parameters":{"id":"kills","current":"3","target":"5"},"application":"{{Settings.AnalyticsKey}}"}""",
                """{"name":"daily_mission_progress","parameters":[{"name":"id","value":"kills"},{"name":"current","value":"3"},{"name":"target","value":"5"}]}""",
            ],
            new[] { "events", "keyed-events", "listed-events" }.Select(file =>
                ReadFile($"analytics/{file}.jsonl").Split('\n')[^2]
            )
        );
    }

    [Fact]
    public void AFailingBackEndCostsTheOthersNothing()
    {
        // A folder in the place of its file makes the first back end fail. That costs one warning,
        // and the other two still write the event.
        Directory.CreateDirectory(Folder.PathOf("analytics", "events.jsonl"));
        Launch();

        Analytic.SessionStart();

        Assert.Single(Warnings);
        Assert.Contains("""{"count":"1"}""", ReadFile("analytics/keyed-events.jsonl"));
        Assert.Contains("""[{"name":"count","value":"1"}]""", ReadFile("analytics/listed-events.jsonl"));
    }
}
