/*
 * Runs the guard fight of the capsule lesson from one black screen to the next. RunAsync sets the
 * scene while nothing can be seen, fades in, moves the camera over the capsule, and only then
 * wakes the guards and waits for the fight to be won. The guards belong to the run's WaveFight:
 * PostGuards spawns them there, and StartFight goes through the same list.
 */
using Game.Combat.Enemies;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Analytics;
using Game.Missions.Staging;
using Game.World.Capsules;
using Platform.Cameras;
using Platform.Tweening;

namespace Game.Missions.CapsuleTutor;

/// <summary>Shows the capsule and its guards, and has the hero fight them. It begins and ends on a black screen.</summary>
public sealed class FightForCapsuleState(
    VacuumCapsuleTutorConfig config,
    MissionStage stage,
    BanditFactory banditFactory,
    GameAnalytic gameAnalytic
)
{
    private const float HoldSeconds = 2f;
    private const float RestSeconds = 1f;
    private const float HandOverSeconds = 0.5f;

    private static readonly Vector3 TiltedAim = Vector3.Down * 4f;

    /// <summary>
    /// Stays true if a cancel cuts RunAsync short, until Exit is called.
    /// </summary>
    public bool IsRunning { get; private set; }

    public async Task RunAsync(MissionRun run, IEntity capsule, CancellationToken token)
    {
        IsRunning = true;
        gameAnalytic.CapsuleTutorFightStart();
        stage.PlaceHero(config.StartMissionPos, config.CapsulePos);
        stage.Input.SetActiveAllButtons(false);
        capsule.GetComponent<VacuumCapsuleActivator>().SetActive(false);
        var camera = run.CreateCamera(config.CameraPosStart, capsule.Transform);
        // Posted before the fade in, so the guards already stand in place when the picture
        // appears.
        PostGuards(run.Fight);

        await run.FadeInAsync(token);
        await ShowCapsuleAsync(run, camera, token);
        StartFight(run.Fight);
        await run.Fight.Won(token);
        await run.FadeOutAsync(token);
        Exit();
    }

    /// <summary>
    /// Can be called again or before a run: the flag lets the finish be reported once for each
    /// start.
    /// </summary>
    public void Exit()
    {
        if (IsRunning)
        {
            IsRunning = false;
            gameAnalytic.CapsuleTutorFightFinished();
        }
    }

    private void PostGuards(WaveFight fight)
    {
        foreach (var (index, point) in config.EnemiesSpawnPos.Index())
        {
            // Even places get a gunman and odd ones a weak bandit: five points give gunmen at 0, 2
            // and 4, and weak bandits at 1 and 3.
            var isGunman = index % 2 == 0;
            var guard = fight.Spawn(
                banditFactory,
                isGunman ? EntityType.BanditWithPistol : EntityType.BanditWeak,
                point
            );
            if (isGunman)
            {
                guard.GetComponent<IEnemyEquipment>().SetActiveEquipment(EnemyEquipmentType.Ak, true);
            }

            // Until StartFight turns the brains on, the guards hold a battle pose but do not act.
            guard.GetComponent<IEnemy>().SetActiveBrain(false);
            guard.GetComponent<IEnemyAnimator>().ToggleBattleMode(true);
        }
    }

    private async Task ShowCapsuleAsync(MissionRun run, VirtualCamera camera, CancellationToken token)
    {
        var aim = camera.Composer!;
        await Wait.Seconds(HoldSeconds, token);
        // Not awaited: the aim tilts over the same CameraMoveDuration as the move below, whose
        // wait covers both.
        Tweens.To(
            () => aim.TrackedObjectOffset,
            offset => aim.TrackedObjectOffset = offset,
            TiltedAim,
            config.CameraMoveDuration
        );
        await Wait.For(camera.Transform.TweenPosition(config.CameraPosEnd, config.CameraMoveDuration), token);
        await Wait.Seconds(RestSeconds, token);
        run.ReleaseCamera();
        // Gives the view time to return to the hero before the buttons come back. With a camera
        // move of 3 seconds the whole showing takes 2 + 3 + 1 + 0.5 = 6.5.
        await Wait.Seconds(HandOverSeconds, token);
    }

    private void StartFight(WaveFight fight)
    {
        stage.Input.SetActiveAllButtons(true);
        stage.Gui.ShowNecessary();
        stage.Notify(title: null, config.KillAllToOpenCapsule);
        // The group brain is set up before any guard is set on the hero.
        fight.Init(config.GroupBrainConfig);
        foreach (var guard in fight.Enemies)
        {
            guard.GetComponent<IEnemy>().SetActiveBrain(true);
            fight.SetOnHero(guard, fight.Gunmen, atOnce: true);
        }
    }
}
