namespace Game.Foundation.Saving;

/// <summary>A moment in its saved form: a count of UTC ticks, whose top two bits tell a local time from a universal one.</summary>
public static class SavedDate
{
    private const long LocalFlag = long.MinValue;
    private const long UtcFlag = 1L << 62;
    private const long TicksMask = UtcFlag - 1;

    public static long LocalNow => GameTime.UtcNow.Ticks | LocalFlag;

    public static long FromUtc(DateTime moment) => moment.Ticks | UtcFlag;

    /// <summary>Negative when the clock has been set back since.</summary>
    public static double SecondsSince(long saved) => Between(saved, GameTime.UtcNow).TotalSeconds;

    public static TimeSpan Between(long saved, DateTime utcNow) => new(utcNow.Ticks - (saved & TicksMask));
}
