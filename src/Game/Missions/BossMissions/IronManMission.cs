/*
 * Plays the flyer's entrance: he descends from his spawn point to the landing point while the
 * camera zooms in, then fires rockets while it zooms out. Control returns to the player only when
 * the attack is over.
 */
using Game.Bosses.Brain;
using Game.Bosses.Flyer;
using Game.Combat.Movement;
using Game.Missions.Staging;

namespace Game.Missions.BossMissions;

/// <summary>The flyer, who comes down out of the sky and opens with a rocket.</summary>
public sealed class IronManMission(IronManMissionConfig config, MissionStage stage, MissionsHelper helper)
    : BossMissionController<IronManMissionConfig>(config, stage, helper)
{
    protected override async Task IntroduceAsync(CancellationToken token)
    {
        var camera = BeginIntroduction(Config.CutsceneCameraStartPosition);
        var (walking, flight) = (Boss.GetComponent<IMovementToPoint>(), Boss.GetComponent<IronManMovement>());
        walking.Disable();
        // Walking is off before he is put back at the spawn point, so flight alone moves him
        // during the descent.
        Boss.Transform.Position = Config.BossSpawnPosition;
        Zoom(camera, Config.ZoomInFov, Config.ZoomInDuration);
        flight.Enable();
        flight.Warp(Config.LandingPosition, Config.LandingDuration);
        await Wait.Seconds(Config.LandingDuration, token);

        flight.Disable();
        walking.Enable();
        Zoom(camera, Stage.Cameras.NormalFOV, Config.ZoomOutDuration);
        var attack = Boss.GetComponent<BigBossBrain>().GetBehaviour<IronManRocketAttack>().PlayAttackAsync();
        attack.Forget();
        // PlayAttackAsync takes no token, so its completion is polled here, and a cancelled
        // mission can still leave the wait.
        await Wait.Until(() => attack.IsCompleted, token);
        EndIntroduction(Config.LastCameraYAxisValue);
    }
}
