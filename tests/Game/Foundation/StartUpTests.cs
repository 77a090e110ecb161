/*
 * Starts one bot twice and checks that the attribution event comes only before the first start's
 * events, while the session count goes from 1 to 2.
 */
namespace Tests.Game.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void TheInstallIsReportedOnceAndEveryStartInOrder()
    {
        using var bot = new Bot().Start().Start();

        string[] start = ["session", "scene_loading_start", "scene_loading_finished"];
        bot.CheckEventOrder(["QuorelAttributionInfo", .. start, .. start]);
        Assert.Equal(
            [1, 2],
            bot.Events().Where(sent => sent.Name == "session").Select(sent => (int)sent.Parameters["count"]!)
        );
    }
}
