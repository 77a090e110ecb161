namespace Game.Foundation.Saving;

/// <summary>A moment in its saved form: a count of UTC ticks, whose top two bits tell a local time from a universal one.</summary>
public static class SavedDate
{
    private const long LocalFlag = long.MinValue;
    private const long UtcFlag = 1L << 62;
    private const long TicksMask = UtcFlag - 1;

    public static long LocalNow => GameTime.UtcNow.Ticks | LocalFlag;

    /// <summary>
    /// How far a saved moment may lie ahead of the device's date. Further, and it was taken while the clock was set far
    /// ahead; now that the clock is back, a period that it began runs from the real date instead. A week is far beyond
    /// the longest period, a day, so that setting the clock back a little never renews one.
    /// </summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromDays(7);

    public static long FromUtc(DateTime moment) => moment.Ticks | UtcFlag;

    /// <summary>The moment, or now if it lies far ahead of now; 0, for never, stays.</summary>
    public static long Believed(long saved, DateTime utcNow) =>
        saved != 0 && Between(saved, utcNow) < -FarAhead ? (saved & ~TicksMask) | utcNow.Ticks : saved;

    /// <inheritdoc cref="Believed(long, DateTime)"/>
    public static long Believed(long saved) => Believed(saved, GameTime.UtcNow);

    /// <summary>Negative when the clock has been set back since.</summary>
    public static double SecondsSince(long saved) => Between(saved, GameTime.UtcNow).TotalSeconds;

    public static TimeSpan Between(long saved, DateTime utcNow) => new(utcNow.Ticks - (saved & TicksMask));
}
