/*
 * Reports the average frame rate of a session's first minute, with a bucket for it and a class for
 * the hardware. Initialize notes the time and frame count to measure from; Tick waits until 60
 * seconds have passed, then saves the mark and reports. The mark is read into _sent at the start
 * and keeps later sessions silent, while a session that ends too early leaves none, so the next
 * one measures afresh.
 */
using Game.Foundation.Analytics;
using Platform.Kits;
using Platform.Storage;

namespace Game.Progression.Collectors;

/// <summary>Reports, once for each installation, the frame rate of the first minute and a rough class of the device.</summary>
public sealed class DeviceInfoCollector(GameAnalytic gameAnalytic, Preferences preferences, Hardware hardware)
    : IInitializable,
        ITickable
{
    private const string SaveKey = "device_info_sent";
    private const int MinSeconds = 60;
    private const float MaxFps = 60f;
    private const int WeakMemoryMegabytes = 3000;
    private const int WeakGraphicsMegabytes = 1000;
    private const int WeakShaderLevel = 35;
    private const int WeakProcessorCount = 5;

    private bool _sent;
    private float _startTime;
    private long _startFrames;

    private static long FramesDrawn => Engine.Current.Display.FramesDrawn;

    public void Initialize() =>
        (_sent, _startTime, _startFrames) = (preferences.HasKey(SaveKey), GameTime.UnscaledNow, FramesDrawn);

    public void Tick()
    {
        var (elapsed, frames) = (GameTime.UnscaledNow - _startTime, FramesDrawn - _startFrames);
        // With no frame drawn the clamp below would turn 0 into a false rate of 1, so it waits on.
        if (_sent || elapsed < MinSeconds || frames == 0)
        {
            return;
        }

        // 2700 frames in 60 seconds give 45; 7200 give 120, which is cut to 60.
        var fps = Math.Clamp(frames / elapsed, 1f, MaxFps);
        preferences.SetInt(SaveKey, 1);
        _sent = true;
        gameAnalytic.DeviceInfo((int)MathF.Round(fps), BucketOf(fps), Tier());
    }

    /// <summary>
    /// The cases are tried from the top, so each needs only its lower bound: 50 is in 50+, 49.9 in
    /// 40-50.
    /// </summary>
    private static string BucketOf(float fps) =>
        fps switch
        {
            >= 50f => "50+",
            >= 40f => "40-50",
            >= 30f => "30-40",
            >= 20f => "20-30",
            _ => "<20",
        };

    /// <summary>
    /// Three or four signs make low, two mid, fewer high: 2000 megabytes of memory and 4
    /// processors, with the rest in order, give mid. Graphics memory of zero or less is not taken
    /// as a sign.
    /// </summary>
    private string Tier()
    {
        ReadOnlySpan<bool> signsOfWeakness =
        [
            hardware.MemoryMegabytes < WeakMemoryMegabytes,
            hardware.GraphicsMegabytes is > 0 and < WeakGraphicsMegabytes,
            hardware.ShaderLevel < WeakShaderLevel,
            hardware.ProcessorCount < WeakProcessorCount,
        ];
        return signsOfWeakness.Count(true) switch
        {
            > 2 => "low",
            2 => "mid",
            _ => "high",
        };
    }
}
