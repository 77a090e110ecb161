/*
 * Plays the throw lesson as one awaited sequence. RunAsync sets the scene behind the black screen,
 * then lets the boss fall and get up, teaches the player, stages the hit and hands control back.
 * TeachAsync returns the thrown entity, which HitAsync then steers to the boss's head, so the two
 * must run in that order. The boss's brain is off from the setup until the end, and the buttons
 * hidden for the lesson come back only in the closing lines of RunAsync.
 */
using Game.Bosses.Brain;
using Game.Bosses.Presentation;
using Game.Combat.Enemies;
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Game.Interface.HealthBars;
using Game.Interface.ScreenEffects;
using Game.Interface.TargetMarking;
using Game.Missions.Staging;
using Game.World.Props;
using Platform.Cameras;
using Platform.Physics;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Missions.FirstMeeting;

/// <summary>Teaches the throw on the worn-down boss. Wherever the player aims, the load lands on his head.</summary>
public sealed class LearnThrowState(
    HulkFirstMeetConfig config,
    MissionStage stage,
    ITargetMarkerService targetMarkerService,
    IHighlightButtonService highlightButtonService,
    IBossHealthBarService bossHealthBarService,
    IPropsService propsService,
    GameAnalytic gameAnalytic
)
{
    private const float CameraYaw = 90f;
    private const float LyingSeconds = 4f;
    private const float StandingUpSeconds = 2f;
    private const float ReleaseSeconds = 0.3f;
    private const float FlightSeconds = 0.6f;
    /// <summary>
    /// Share of the way to the head that the tween covers. With the load 10 units away it stops 1
    /// unit short, and the physical push does the rest.
    /// </summary>
    private const float GuidedShare = 0.9f;
    private const float PushForce = 25000f;
    private const float StunnedSeconds = 1f;
    private const float ScreamDelay = 0.4f;
    private const float InhaleSeconds = 0.5f;
    private const float ScreamSeconds = 2.3f;

    /// <summary>
    /// Added to the boss's position in world space, so it points straight up however he is turned.
    /// </summary>
    private static readonly Vector3 Head = Vector3.Up * 4f;
    private static readonly Vector3 HitCameraOffset = new(0f, 5f, 5f);

    /// <summary>It begins on a black screen, and ends with the boss fighting again.</summary>
    public async Task RunAsync(MissionRun run, IEntity boss, CancellationToken token)
    {
        gameAnalytic.HulkFirstMeetThrowStart();
        // Whatever the arms hold is let go before the props are reset and the hero is moved.
        stage.Tentacles.EndGrabBoth();
        propsService.Reset();
        targetMarkerService.Hide();
        // The same two points serve both calls, swapped, so that hero and boss stand at opposite
        // ends and face each other.
        stage.PlaceHero(config.ThrowOctopusStartPos, config.ThrowHulkStartPos);
        boss.ResetAt(config.ThrowHulkStartPos, config.ThrowOctopusStartPos);
        boss.GetComponent<IEnemy>().SetActiveBrain(false);
        run.CreateCamera(config.ThrowCameraPos, subject: null).Transform.Rotation = Rotations.Yaw(CameraYaw);

        await run.FadeInAsync(token);
        await FallAndWakeUpAsync(boss, token);
        // The inner await is evaluated first, so the hit starts only after the throw has been made
        // and the load is known.
        await HitAsync(run, boss, await TeachAsync(run, token), token);

        // SetOn lifts any damage override and starts the brain and the attack, so it has to wait
        // until the staged hit is over.
        boss.SetOn(stage.Hero);
        bossHealthBarService.Show();
        run.ReleaseCamera();
        stage.Input.SetActiveAllButtons(true);
        stage.Gui.ShowNecessary();
        gameAnalytic.HulkFirstMeetThrowFinish();
    }

    /// <summary>
    /// Takes six seconds in all: four lying and two getting up. Only then is he told to look at the
    /// hero's start point, when he is no longer a ragdoll.
    /// </summary>
    private async Task FallAndWakeUpAsync(IEntity boss, CancellationToken token)
    {
        var brain = boss.GetComponent<BigBossBrain>();
        brain.StartRagdoll();
        boss.GetComponent<Ragdoll>().AddForce(config.ThrowHulkForce);
        AudioManager.OneShotPlaySFX3D(boss.Transform, AudioManager.Clips.HulkScreamShort, 0.5f);
        await Wait.Seconds(LyingSeconds, token);

        brain.WakeUp();
        await Wait.Seconds(StandingUpSeconds, token);
        brain.LookTo(config.ThrowOctopusStartPos);
    }

    /// <summary>Offers the grab alone, then the throw alone, and gives what was thrown.</summary>
    private async Task<IEntity> TeachAsync(MissionRun run, CancellationToken token)
    {
        var (input, arms) = (stage.Input, stage.Tentacles);
        run.ReleaseCamera();
        propsService.Reset();
        targetMarkerService.Show();
        input.Unlock(InputHolder.Mission);
        // Starts from no buttons at all, because AskForAsync shows and hides only the one it is
        // given.
        input.SetActiveAllButtons(false);
        stage.Cameras.Focus();

        await AskForAsync(
            input.GrabButton,
            input.SetActiveGrabButton,
            stage.Text(config.TapToGrab),
            () => arms.IsGrabbing(TentacleType.LeftArm) || arms.IsGrabbing(TentacleType.RightArm),
            token
        );
        // The wait above ends only when at least one arm holds something, so "not the left" means
        // the right. If both hold something, the left one counts.
        var arm = arms.IsGrabbing(TentacleType.LeftArm) ? TentacleType.LeftArm : TentacleType.RightArm;
        // Read before the throw is asked for, since afterwards the arm no longer holds the load
        // and could not name it.
        var load = arms.GetGrabbing(arm)!;
        // Leaving the grab state is what counts as the throw; where the player aimed is not looked
        // at.
        await AskForAsync(
            input.AttackButton,
            input.SetActiveAttackButton,
            stage.Text(config.TapToThrow),
            () => arms.GetTentacleState(arm) is not TentacleGrabState,
            token
        );
        return load;
    }

    /// <summary>
    /// Shows one button with its hint and returns once the condition holds. The button is hidden
    /// again afterwards, so two calls in a row never leave both on screen.
    /// </summary>
    private async Task AskForAsync(
        RectTransform button,
        Action<bool> setShown,
        string hint,
        Func<bool> isDone,
        CancellationToken token
    )
    {
        setShown(true);
        highlightButtonService.Highlight(button, hint);
        await Wait.Until(isDone, token);
        highlightButtonService.StopHighlight(button);
        setShown(false);
    }

    /// <summary>
    /// Lasts about 4.7 seconds: 0.3 for the release, 0.6 of flight, 1 stunned, 0.5 before the shake
    /// and 2.3 of screaming.
    /// </summary>
    private async Task HitAsync(MissionRun run, IEntity boss, IEntity load, CancellationToken token)
    {
        await Wait.Seconds(ReleaseSeconds, token);
        var camera = run.CreateCamera(config.ThrowCameraPos, boss.Transform);
        (camera.Follow, camera.Transposer) = (boss.Transform, new Transposer(HitCameraOffset));

        // The head's place is worked out once, so the load flies to where the boss stood at this
        // moment.
        var (body, head) = (load.Transform.Get<Rigidbody>(), boss.Transform.Position + Head);
        var flight = load.Transform.TweenPosition(
            Vector3.Lerp(load.Transform.Position, head, GuidedShare),
            FlightSeconds
        );
        // The velocity is zeroed on each update of the tween, so that the speed from the player's
        // own throw cannot pull the body off the guided path.
        await Wait.For(flight.OnUpdate(() => body.Velocity = Vector3.Zero), token);
        // The direction is taken anew from where the tween left the load, and the push carries it
        // over the last tenth.
        body.AddForce(Vectors.Direction(load.Transform.Position, head) * PushForce);
        targetMarkerService.Hide();
        await Wait.Seconds(StunnedSeconds, token);

        // The sound's 0.4 second delay runs alongside the 0.5 second wait below, so the scream is
        // heard just before the camera shakes.
        AudioManager.OneShotPlaySFX3DWithDelayBefore(
            boss.Transform.Position,
            AudioManager.Clips.HulkScreamShort,
            ScreamDelay,
            0.6f
        );
        boss.GetComponent<IBigBossAnimator>().ScreamShort();
        camera.Follow = null;
        await Wait.Seconds(InhaleSeconds, token);

        stage.Cameras.Shake(camera, intensity: 0.1f, duration: 1f, vibrato: 20);
        await Wait.Seconds(ScreamSeconds, token);
    }
}
