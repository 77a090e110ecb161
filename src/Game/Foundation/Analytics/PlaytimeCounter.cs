namespace Game.Foundation.Analytics;

/// <summary>Reports every full minute of game time, for the whole run.</summary>
public sealed class PlaytimeCounter(GameAnalytic gameAnalytic) : IInitializable
{
    private const float SecondsPerMinute = 60f;

    public void Initialize() => CountAsync().Forget();

    private async Task CountAsync()
    {
        for (var minutes = 1; ; minutes++)
        {
            await Wait.Seconds(SecondsPerMinute);
            gameAnalytic.SessionMinutes(minutes);
        }
    }
}
