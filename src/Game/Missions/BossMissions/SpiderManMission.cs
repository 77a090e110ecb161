/*
 * Opens the fight with a single camera move, from the narrow ZoomInFov out to the normal field of
 * view, and then hands control back.
 */
using Game.Missions.Staging;

namespace Game.Missions.BossMissions;

/// <summary>The web boss, from whose face the camera draws back.</summary>
public sealed class SpiderManMission(SpiderManMissionConfig config, MissionStage stage, MissionsHelper helper)
    : BossMissionController<SpiderManMissionConfig>(config, stage, helper)
{
    protected override async Task IntroduceAsync(CancellationToken token)
    {
        var camera = BeginIntroduction(Config.CutsceneCameraStartPosition);
        // Set at once, without a tween, so the shot starts close.
        camera.FieldOfView = Config.ZoomInFov;
        await Wait.For(Zoom(camera, Stage.Cameras.NormalFOV, Config.ZoomOutDuration), token);
        EndIntroduction(Config.LastCameraYAxisValue);
    }
}
