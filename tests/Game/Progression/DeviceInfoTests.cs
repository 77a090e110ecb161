/*
 * Launches the services three times on the same saves and checks that DeviceInfoCollector sends
 * device_info once: 59 seconds are too few, the first run of 61 sends it, and the second adds
 * nothing.
 */
using Game.Progression.Collectors;
using Platform.Kits;

namespace Tests.Game.Progression;

public sealed class DeviceInfoTests : ServicesTest
{
    [Fact]
    public void TheFirstWholeMinuteIsReportedOnceForAnInstallation()
    {
        foreach (var seconds in (int[])[59, 61, 61])
        {
            Launch(new InlineInstaller(binder => binder.Bind<DeviceInfoCollector>(new Hardware(2048, 4096, 50, 4))));
            for (var picture = 0; picture < seconds * 30; picture++)
            {
                // One picture for every two engine frames, thirty for each second, gives the
                // avg_fps of 30 expected below.
                Engine.Display.FramesDrawn++;
                Frames(2);
            }
        }

        Assert.Equal(
            ["""device_info {"avg_fps":30,"fps_bucket":"30-40","device_tier":"mid"}"""],
            SentEvents().Where(sent => sent.StartsWith("device_info", StringComparison.Ordinal))
        );
    }
}
