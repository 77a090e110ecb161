/*
 * Teaches the fight one button at a time, with CurrentState deciding what a change in a tentacle
 * means. A grab and a smash lead from EachOtherGrabWaiting to HitGroundWaiting, and a slam leads
 * on to AttackWaiting, where the swipe is offered after a delay. Once the first wave is beaten,
 * the curtain closes and its callback sets up the last wave in the dark. That wave comes from a
 * spawn zone, whose last death completes the mission.
 */
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Game.Missions.SpawnZones;

namespace Game.Missions.Tutorial;

/// <summary>At the bank: the smash, the slam and the swipe, then a free fight against the last wave.</summary>
public sealed partial class TutorialMission
{
    private const float AttackHintDelay = 1f;

    private EnemySpawnZone? _spawnZone;

    private void StartSmashLesson()
    {
        // The controls come back without moving, jumping, sprinting or slamming, so the player
        // stays within reach of the front row.
        inputService.Unlock(InputHolder.Tutorial);
        inputService.SetActiveMoveJoystick(false);
        inputService.SetActiveJumpButton(false);
        inputService.SetActiveSprintButton(false);
        inputService.SetActiveGroundHitButton(false);
        AskForGrab();
        CurrentState = TutorialState.EachOtherGrabWaiting;
    }

    private void AskForGrab()
    {
        inputService.SetActiveGrabButton(true);
        Hint(inputService.GrabButton, config.TapToGrab);
    }

    private void StopAskingForGrab()
    {
        inputService.SetActiveGrabButton(false);
        highlightService.StopHighlight(inputService.GrabButton);
    }

    private void ReadyToHitEachOther()
    {
        // Two quick grabs can make a smash possible during the slam lesson too, and the smash hint
        // must not appear then.
        if (CurrentState == TutorialState.EachOtherGrabWaiting)
        {
            StopAskingForGrab();
            Hint(inputService.HitEachOtherButton, config.TapToSmash);
        }
    }

    private void EachOtherHitted()
    {
        // Only the first smash moves the lesson on; a later one would throw the state back from
        // AttackWaiting to HitGroundWaiting.
        Smash.OnFinished -= EachOtherHitted;
        CurrentState = TutorialState.HitGroundWaiting;
        robbery.SendAvenger();
        AskForGrab();
    }

    private void TentacleStateChanged(TentacleType tentacle, IState state)
    {
        if (CurrentState == TutorialState.EachOtherGrabWaiting)
        {
            FollowSmashLesson(state);
        }
        else if (CurrentState == TutorialState.HitGroundWaiting && !robbery.IsBeaten)
        {
            // A wave beaten before any slam leaves the state at HitGroundWaiting until the curtain
            // has closed. Without the IsBeaten test, arms falling idle in that time would bring
            // the grab hint back.
            FollowSlamLesson(state);
        }
    }

    private void FollowSmashLesson(IState state)
    {
        // Repeated at each tentacle change, so that the slam stays out of reach until its own
        // lesson.
        inputService.SetActiveGroundHitButton(false);
        if (state is TentacleHitEachOtherState)
        {
            highlightService.StopHighlight(inputService.HitEachOtherButton);
        }
        else if (state is TentacleGrabState)
        {
            robbery.CloseIn();
            // The button is still active only while another grab is wanted. Once a smash is
            // possible it has been switched off, and the smash hint must not be replaced.
            if (inputService.GrabButton.IsActive)
            {
                highlightService.StopHighlight(inputService.GrabButton);
                Hint(inputService.GrabButton, config.TapToGrabAnother);
            }
        }
    }

    private void FollowSlamLesson(IState state)
    {
        if (state is TentacleGrabState)
        {
            StopAskingForGrab();
            Hint(inputService.GroundHitButton, config.TapToSlam);
        }
        else if (state is TentacleHitTargetOnGroundState)
        {
            // Set before the delayed hint, so that further tentacle changes no longer count as
            // part of the slam lesson.
            CurrentState = TutorialState.AttackWaiting;
            highlightService.StopHighlight(inputService.GroundHitButton);
            robbery.CloseIn();
            AskForAttackAsync(_script.Token).Forget();
        }
        else if (Tentacles.IsIdle(TentacleType.LeftArm) && Tentacles.IsIdle(TentacleType.RightArm))
        {
            // Two quick grabs allow another smash, which would leave the player with no robber and no button.
            highlightService.StopHighlight(inputService.GroundHitButton);
            AskForGrab();
        }
    }

    private async Task AskForAttackAsync(CancellationToken token)
    {
        // The robbers hold back until the hero has a button to answer them with.
        await Wait.Seconds(AttackHintDelay, token);
        robbery.SendBackRows();
        inputService.SetActiveAttackButton(true);
        Hint(inputService.AttackButton, config.TapToAttack);
    }

    private void FirstWaveBeaten()
    {
        // Stops an attack hint that is still waiting out its delay, which would otherwise bring up
        // its button and text after they are hidden here.
        _script.Cancel();
        highlightService.StopHighlightAll();
        inputService.Lock(InputHolder.Tutorial, InputLock.Hidden);
        taskViewerService.Hide();
        // The last wave is set up only when the fade has ended, so the player doesn't see the
        // change.
        curtainService.Show(toWhite: false, FadeSeconds, SpawnLastWave);
    }

    private void SpawnLastWave()
    {
        gameAnalytic.TutorialCombatButtonsFinished();
        gameAnalytic.TutorialCombatStarted();
        Slam.EnableExplosion(true);
        CurrentState = TutorialState.LastWave;
        AudioManager.PlayMusic(AudioManager.Clips.BattleMusic);
        inputService.Unlock(InputHolder.Tutorial);
        inputService.SetActiveMoveJoystick(true);
        inputService.SetActiveGrabButton(true);
        inputService.SetActiveAttackButton(true);
        inputService.SetActiveSprintButton(true);
        inputService.SetActiveJumpButton(true);

        // The hero stands inside the zone, so it springs at once.
        _spawnZone = spawnZoneFactory.Create(_octopus.Transform.Position).GetComponent<EnemySpawnZone>();
        // Must run before the trigger reports the hero, because his entry spawns bandits of the
        // kind given here, and does so only when manualSpawn is false.
        _spawnZone.Init(manualSpawn: false, BankRobbery.RobberKind, config.GroupBrainConfig);
        _spawnZone.OnAllKilled += LastWaveBeaten;
        curtainService.Show(toWhite: true, FadeSeconds, AnnounceLastWave);
    }

    private void AnnounceLastWave()
    {
        Announce(config.WinBattle, config.KillBandits);
        inputService.Unlock(InputHolder.Tutorial);
    }

    /// <summary>
    /// The zone removes itself on this same event, which leaves only the mission to end.
    /// </summary>
    private void LastWaveBeaten(IEntity zone) => Complete();
}
