/*
 * Checks the services that depend on the phone around the game: adverts, which stop game time
 * while they show, and notifications, which are scheduled when the game loses focus.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Focus;
using Game.Foundation.Notifications;
using Platform.Kits;

namespace Tests.Game.Foundation;

public sealed class PhoneServicesTests : ServicesTest
{
    [Theory]
    [InlineData(2.9f, "closed at 1")]
    [InlineData(9f, "reward, closed at 1")]
    public void AnAdvertStopsGameTimeAndPaysOnlyWhenWatchedToItsEnd(float secondsWatched, string expected)
    {
        Launch();
        List<string> heard = [];

        Get<IAds>()
            .ShowRewarded("test", () => heard.Add("reward"), onClosed: () => heard.Add($"closed at {GameTime.Scale}"));
        Assert.Equal(0f, GameTime.Scale);
        Seconds(secondsWatched);
        // Closing after 2.9 seconds brings no reward. After 9 the reward comes first, and in both
        // cases time runs again before onClosed is called.
        Get<AdvertKit>().Close();
        Seconds(5f);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void NotificationsAreKeptUntilThePlayerIsBack()
    {
        Launch(new BehaviourLoopInstaller());
        var scheduled = Get<NotificationCentre>().Scheduled;

        Get<IPushNotification>().AddPush(TimeSpan.FromDays(2), 3, "Come back", "");
        Engine.HasFocus = false;
        // Three pushes two days apart are due on days 2, 4 and 6. Days drops fractions, so the
        // clock must not have moved since they were scheduled.
        Assert.Equal([2, 4, 6], scheduled.Select(push => (push.FireTime - GameTime.LocalNow).Days));
        Engine.HasFocus = true;

        Assert.Empty(scheduled);
    }
}
