namespace Game.Foundation.Analytics;

/// <summary>Reports every full minute of game time, for the whole run.</summary>
public sealed class PlaytimeCounter(GameAnalytic gameAnalytic) : IInitializable
{
    private const float SecondsPerMinute = 60f;

    public void Initialize() => CountAsync().Forget();

    private async Task CountAsync()
    {
        var sessionData = new Dictionary<string, object>(capacity: 1);
        for (var minutes = 1; ; minutes++)
        {
            await Wait.Seconds(SecondsPerMinute);
            sessionData["count"] = minutes;
            gameAnalytic.SendSessionMinutes(sessionData);
        }
    }
}
