/*
 * Leads the player from the opening to the fade before the bank fight, as a chain of states in
 * CurrentState. OpenAsync sets the waypoint and pointer and then hands over the controls; after
 * that the handlers wired in Subscribe move the chain on, checking the state so that an event out
 * of turn does not advance it. A move or a press of jump leads to WaitLanding, a low landing to
 * Sprint, a sprint to ToBankGoing. Reaching the waypoint ends this stretch and hands over to
 * robbery.
 */
using Game.Foundation.Controls;

namespace Game.Missions.Tutorial;

/// <summary>From the tower to the bank: jumping and sprinting.</summary>
public sealed partial class TutorialMission
{
    private const float OpeningPauseSeconds = 1f;
    private const float BankRadius = 80f;

    /// <summary>A landing any higher is on a roof, not yet in the street.</summary>
    private const float StreetHeight = 5f;

    public void Tick()
    {
        // Movement counts like a press of jump: a player who just walks off the edge would
        // otherwise land while still in Jump, and Landed would ignore that landing.
        if (CurrentState == TutorialState.Jump && inputService.MoveDirection != Vector2.Zero)
        {
            ToWaitLanding();
        }
    }

    private async Task OpenAsync(CancellationToken token)
    {
        CurrentState = TutorialState.Jump;
        // Complete cancels this token; a script that ran on after a skip would put up the
        // waypoint, the pointer and the hint again.
        await Wait.Seconds(OpeningPauseSeconds, token);
        RaisePointReached();
        _missionWaypoint = waypointService.Create(config.BankPoint, BankWaypointReached, BankRadius);
        navigatorService.Add(_bankPointer);
        await Wait.Seconds(OpeningPauseSeconds, token);
        inputService.SetActiveMoveJoystick(true);
        inputService.SetActiveJumpButton(true);
        Hint(inputService.JumpButton, config.HoldToJump);
    }

    private void JumpPressed()
    {
        if (CurrentState == TutorialState.Jump)
        {
            ToWaitLanding();
        }
    }

    private void ToWaitLanding()
    {
        gameAnalytic.TutorialJumpStarted();
        highlightService.StopHighlight(inputService.JumpButton);
        CurrentState = TutorialState.WaitLanding;
    }

    private void Jumped(float _)
    {
        if (CurrentState == TutorialState.WaitLanding)
        {
            jumpAssist.Start(MoveManager);
        }
    }

    private void BuildingLanded()
    {
        if (CurrentState == TutorialState.WaitLanding)
        {
            jumpAssist.Cancel();
            // Ends the assist for good, since Jumped starts it only in WaitLanding; further jumps
            // down from the roof go without it.
            CurrentState = TutorialState.WaitLandingAfterBuildingLanding;
        }
    }

    private void Landed(bool _)
    {
        jumpAssist.Cancel();
        var isAwaited = CurrentState is TutorialState.WaitLanding or TutorialState.WaitLandingAfterBuildingLanding;
        // A landing at height 4.9 goes on to Sprint; one at exactly 5 leaves the state as it was,
        // so the next landing is judged again.
        if (!isAwaited || _octopus.Transform.Position.Y >= StreetHeight)
        {
            return;
        }

        gameAnalytic.TutorialJumpFinished();
        gameAnalytic.TutorialSpeedStarted();
        CurrentState = TutorialState.Sprint;
        inputService.SetActiveJumpButton(false);
        inputService.SetActiveSprintButton(true);
        highlightService.StopHighlight(inputService.JumpButton);
        Hint(inputService.SprintButton, config.MoveAndHoldToAccelerate);
        Announce(config.BankRobbery, config.TakeMoney);
    }

    private void Sprinted()
    {
        if (CurrentState == TutorialState.Sprint)
        {
            CurrentState = TutorialState.ToBankGoing;
            highlightService.StopHighlight(inputService.SprintButton);
        }
    }

    /// <summary>
    /// Asks for no state, so a player who arrives without sprinting gets on too; the sprint
    /// highlight is stopped here because Sprinted may not have done it.
    /// </summary>
    private void BankWaypointReached()
    {
        RaisePointReached();
        gameAnalytic.TutorialSpeedFinished();
        gameAnalytic.TutorialCombatButtonsStarted();
        CurrentState = TutorialState.WaitForFight;
        taskViewerService.Hide();
        inputService.Lock(InputHolder.Tutorial, InputLock.Hidden);
        inputService.SetActiveMoveJoystick(false);
        highlightService.StopHighlight(inputService.SprintButton);
        navigatorService.Remove(_bankPointer);
        Slam.EnableExplosion(false);
        curtainService.Show(toWhite: false, FadeSeconds, () => robbery.StartBankFight(_octopus));
    }
}
