/*
 * Introduces the boss with a zoom in, a slowed scream under a shaking camera, and a zoom out,
 * about 3.5 seconds in all (0.75 + 2 + 0.75). The scream changes the animator's speed, which both
 * the normal course and CleanUp set back to 1.
 */
using Game.Bosses.Presentation;
using Game.Foundation.Sounds;
using Game.Missions.Staging;

namespace Game.Missions.BossMissions;

/// <summary>The tongue boss, who bellows into a shaking camera first.</summary>
public sealed class VenomMission(VenomMissionConfig config, MissionStage stage, MissionsHelper helper)
    : BossMissionController<VenomMissionConfig>(config, stage, helper)
{
    private const float CloseFieldOfView = 30f;
    private const float ZoomSeconds = 0.75f;
    private const float ScreamSpeed = 0.8f;
    private const float ScreamVolume = 1f;
    /// <summary>
    /// Sets both the shake's length and the wait, so the zoom out starts as the shaking ends.
    /// </summary>
    private const float ScreamSeconds = 2f;
    private const float ShakeMetres = 0.2f;
    private const int ShakeVibrato = 20;

    protected override async Task IntroduceAsync(CancellationToken token)
    {
        var camera = BeginIntroduction(Config.CutsceneCameraStartPosition);
        await Wait.For(Zoom(camera, CloseFieldOfView, ZoomSeconds), token);

        var animator = Boss.GetComponent<IBigBossAnimator>();
        animator.SetSpeed(ScreamSpeed);
        animator.ScreamLong();
        AudioManager.OneShotPlaySFX3D(Config.BossSpawnPosition, AudioManager.Clips.VenomScream, ScreamVolume);
        Stage.Cameras.Shake(camera, ShakeMetres, ScreamSeconds, ShakeVibrato);
        await Wait.Seconds(ScreamSeconds, token);

        animator.SetSpeed(1f);
        await Wait.For(Zoom(camera, Stage.Cameras.NormalFOV, ZoomSeconds), token);
        // No height is passed, so the follow camera's vertical value is left alone.
        EndIntroduction();
    }

    protected override void CleanUp()
    {
        // A cancel during the scream skips the reset in IntroduceAsync. It has to come before the
        // base call, which destroys the boss.
        Boss.GetComponent<IBigBossAnimator>().SetSpeed(1f);
        base.CleanUp();
    }
}
