namespace Playtest.Bots;

/// <summary>A device clock that moves with the frames, so that a game run at any speed sees the same dates.</summary>
public sealed class SteppedClock : TimeProvider
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1d / Engine.FramesPerSecond);

    public DateTimeOffset Now { get; set; } = new(2026, 3, 3, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void AdvanceFrame() => Now += Frame;
}
