namespace Game.Foundation.Views;

/// <summary>Time left, as the interface writes it.</summary>
public static class Countdown
{
    /// <summary>Longer spans, which a remote setting or a clock set back can bring, show the most that fits.</summary>
    public static string MinutesAndSeconds(double seconds) =>
        $@"{TimeSpan.FromSeconds(Math.Clamp(seconds, 0d, 3599d)):mm\:ss}";
}
