/*
 * Waits for the boss to be worn down again, then stages its escape: behind a black screen it is
 * reset at its starting point under a new camera, from where it runs and leaps away. RunAsync owns
 * the fades and destroys the boss, and WaitAndJumpAsync times the moves.
 */
using Game.Bosses.Presentation;
using Game.Combat.Enemies;
using Game.Combat.Movement;
using Game.Foundation.Analytics;
using Game.Interface.HealthBars;
using Game.Missions.Staging;
using Platform.Tweening;

namespace Game.Missions.FirstMeeting;

/// <summary>The last fight, and the boss's run and leap out of the city. It ends on a black screen.</summary>
public sealed class HulkLastFightState(
    HulkFirstMeetConfig config,
    MissionStage stage,
    IBossHealthBarService bossHealthBarService,
    GameAnalytic gameAnalytic
)
{
    private const float PauseSeconds = 0.5f;
    /// <summary>
    /// A fixed time, not a wait for arrival: the boss crouches after 1.5 seconds wherever it has
    /// got to.
    /// </summary>
    private const float RunSeconds = 1.5f;
    private const float CrouchSeconds = 0.5f;
    private const float JumpHeight = 20f;
    private const float JumpSeconds = 1.8f;
    private const float LastFadeSeconds = 2f;

    public async Task RunAsync(MissionRun run, IEntity boss, CancellationToken token)
    {
        gameAnalytic.HulkFirstMeetFight2Start();
        await boss.WornDown(token);

        stage.TakeOver();
        bossHealthBarService.Release();
        await run.FadeOutAsync(token);
        stage.Tentacles.EndGrabBoth();
        boss.ResetAt(config.HulkLeaveStartPos, config.HulkLeaveTargetPos);
        run.CreateCamera(config.HulkLeaveCameraPos, boss.Transform);
        // Not awaited, so the boss's pause and run are timed from the start of the fade.
        run.FadeInAsync(token).Forget();
        await WaitAndJumpAsync(boss, token);

        // The leap has only just begun. It takes 1.8 seconds and this fade 2, so the boss is
        // destroyed after landing.
        await run.FadeOutAsync(token, LastFadeSeconds);
        boss.Transform.Destroy();
        run.ReleaseCamera();
        gameAnalytic.HulkFirstMeetFight2Finish();
    }

    private async Task WaitAndJumpAsync(IEntity boss, CancellationToken token)
    {
        var enemy = boss.GetComponent<IEnemy>();
        await Wait.Seconds(PauseSeconds, token);
        enemy.MoveTo(config.HulkLeaveTargetPos, MovementSpeedType.Run);
        await Wait.Seconds(RunSeconds, token);

        enemy.SetActiveBrain(false);
        boss.GetComponent<IBigBossAnimator>().Jump();
        await Wait.Seconds(CrouchSeconds, token);

        // Movement to a point would otherwise compete with the tween for the boss's position.
        boss.GetComponent<IMovementToPoint>().Disable();
        boss.Transform.TweenJump(config.HulkJumpTargetPos, JumpHeight, jumps: 1, JumpSeconds);
    }
}
