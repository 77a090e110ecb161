/*
 * Teaches the player to feed the capsule, one passer-by at a time. RunAsync spawns a passer-by and
 * hands him to DeliverAsync, which watches the hero's arms each frame and switches between
 * offering the grab and pointing to the capsule. The capsule service's events drive the progress:
 * OnProgress raises _swallowed, which ends a delivery, and OnComplete sets _isComplete, which ends
 * the loop. Enter and Exit are a pair, for the events, the props, the pointer and the grab button.
 */
using Game.Foundation.Analytics;
using Game.Hero.Tentacles;
using Game.Interface.Navigation;
using Game.Interface.ScreenEffects;
using Game.Missions.Staging;
using Game.World.Capsules;
using Game.World.Pedestrians;
using Game.World.Props;

namespace Game.Missions.CapsuleTutor;

/// <summary>Has the hero carry one passer-by after another to the capsule, until its task is complete.</summary>
public sealed class TutorUseCapsuleState(
    VacuumCapsuleTutorConfig config,
    MissionStage stage,
    IVacuumCapsuleService capsuleService,
    IHighlightButtonService highlightButtonService,
    INavigatorService navigatorService,
    SimplePedestrianPool simplePedestrianPool,
    GameAnalytic gameAnalytic,
    IPropsService propsService
)
{
    private const float HoldSeconds = 2f;
    private const float HandOverSeconds = 0.5f;
    private const float GrabDistance = 5f;

    /// <summary>
    /// One pointer serves the whole lesson; PointAt moves it between the capsule and the passer-by.
    /// </summary>
    private readonly PointerTargetDescription _pointer = new(
        default,
        Vector3.Up,
        icon: null,
        tellDistance: false,
        colored: false
    );
    private bool _isRunning;
    private bool _isComplete;
    /// <summary>
    /// Both the signal that a delivery is over and the index of the next spawn place.
    /// </summary>
    private int _swallowed;

    /// <summary>It begins on a black screen.</summary>
    public async Task RunAsync(MissionRun run, IEntity capsule, CancellationToken token)
    {
        Enter();
        run.CreateCamera(config.CameraPosStart, capsule.Transform);
        var pedestrian = SpawnPedestrian();
        await run.FadeInAsync(token);
        capsule.GetComponent<VacuumCapsuleActivator>().SetActive(true);
        await Wait.Seconds(HoldSeconds, token);
        run.ReleaseCamera();
        await Wait.Seconds(HandOverSeconds, token);

        while (true)
        {
            await DeliverAsync(pedestrian, capsule, token);
            // Read only after a delivery has ended, so completion does not cut short one that is
            // still under way.
            if (_isComplete)
            {
                break;
            }

            pedestrian = SpawnPedestrian();
            stage.Notify(config.Title, config.GrabNextPedestrian);
        }

        Exit();
    }

    /// <summary>
    /// Does nothing unless a run has started and not yet been closed, so it can follow a cancelled
    /// RunAsync, which does not reach its own call, and a second call is harmless.
    /// </summary>
    public void Exit()
    {
        if (!_isRunning)
        {
            return;
        }

        _isRunning = false;
        capsuleService.OnProgress -= CapsuleProgress;
        capsuleService.OnComplete -= CapsuleComplete;
        OfferGrab(false);
        gameAnalytic.CapsuleTutorFinished();
        propsService.ShowAll();
        navigatorService.Remove(_pointer);
    }

    private void Enter()
    {
        (_isRunning, _isComplete, _swallowed) = (true, false, 0);
        gameAnalytic.CapsuleTutorStart();
        // A captive held from before would count as this lesson's first catch.
        stage.Tentacles.EndGrabBoth();
        propsService.HideAll();
        stage.PlaceHero(config.StartMissionPos, config.CapsulePos);
        stage.Input.SetActiveAllButtons(false);
        capsuleService.OnProgress += CapsuleProgress;
        capsuleService.OnComplete += CapsuleComplete;
    }

    // The places are used round again if need be: with the streets empty there is nobody else to catch.
    private IEntity SpawnPedestrian()
    {
        // The remainder keeps the index in range: with three places, the passer-by spawned after
        // four swallowed ones stands at place 1. PedestriansPos must not be empty.
        var pedestrian = simplePedestrianPool.Spawn(config.PedestriansPos[_swallowed % config.PedestriansPos.Length]);
        pedestrian.Transform.Forward = Vectors.FlatDirection(pedestrian.Transform.Position, config.StartMissionPos);
        return pedestrian;
    }

    /// <summary>
    /// Until the capsule has swallowed someone: the grab is offered near the passer-by, and once he is held the way
    /// leads to the capsule. A captive dropped on the way is offered again where he fell.
    /// </summary>
    private async Task DeliverAsync(IEntity pedestrian, IEntity capsule, CancellationToken token)
    {
        // The count at the start; the loop runs until CapsuleProgress has raised _swallowed above
        // it.
        var before = _swallowed;
        var quarry = pedestrian;
        // Null differs from both true and false, so Carry runs on the first frame whatever the
        // hero is doing, and afterwards only on a change.
        bool? wasCarrying = null;
        while (_swallowed == before)
        {
            var isCarrying = HasCaptive();
            if (isCarrying != wasCarrying)
            {
                Carry(isCarrying, isDropped: wasCarrying == true);
                wasCarrying = isCarrying;
            }

            if (isCarrying)
            {
                // The hero may catch someone other than the spawned passer-by, so the quarry
                // follows whoever is held. If the arms report a grab but give no entity, the last
                // one stays.
                quarry = Captive() ?? quarry;
                // A slam would kill the captive, and leave nothing to deliver.
                stage.Input.SetActiveGroundHitButton(false);
            }
            else
            {
                // Checked each frame, so the offer comes and goes as the hero crosses the 5-unit
                // line around the quarry.
                OfferGrab(Vector3.Distance(quarry.Transform.Position, stage.Hero.Transform.Position) < GrabDistance);
            }

            await Wait.NextFrame(token);
        }

        // The delivery can end with the button still offered, if the captive left the hero's arms
        // before the count rose.
        OfferGrab(false);

        void Carry(bool isCarrying, bool isDropped)
        {
            if (isCarrying)
            {
                OfferGrab(false);
                stage.Input.SetActiveMoveJoystick(true);
                stage.Notify(config.Title, config.MoveToCapsule);
                // Replaces the pointer to the passer-by, if there was one.
                PointAt(capsule.GetComponent<VacuumCapsule>().CatchPlace);
            }
            else if (before > 0 || isDropped)
            {
                // The first passer-by gets no pointer, as before is 0 and nobody has been dropped.
                // A later one does, and so does a captive who was let go, at the place he had on
                // that frame.
                PointAt(quarry.Transform.Position);
            }
        }
    }

    /// <summary>
    /// The left arm comes first when both hold someone.
    /// </summary>
    private IEntity? Captive() =>
        stage.Tentacles.GetGrabbing(TentacleType.LeftArm) ?? stage.Tentacles.GetGrabbing(TentacleType.RightArm);

    // Anybody will do: an attempt that was given up has left its passer-by standing.
    private bool HasCaptive() =>
        stage.Tentacles.IsGrabbing(TentacleType.LeftArm) || stage.Tentacles.IsGrabbing(TentacleType.RightArm);

    /// <summary>
    /// Called each frame while nobody is held, so the highlight is started only if it is not on
    /// yet. The button's active state is set on each call.
    /// </summary>
    private void OfferGrab(bool isOffered)
    {
        var button = stage.Input.GrabButton;
        if (!isOffered)
        {
            highlightButtonService.StopHighlight(button);
        }
        else if (!highlightButtonService.IsHighlighted(button))
        {
            highlightButtonService.Highlight(button, stage.Text(config.TapToGrab));
        }

        stage.Input.SetActiveGrabButton(isOffered);
    }

    private void PointAt(Vector3 target)
    {
        // Taken out before its target changes and added again after, so the navigator holds it
        // once and receives it with the new target.
        navigatorService.Remove(_pointer);
        _pointer.Target = target;
        navigatorService.Add(_pointer);
    }

    private void CapsuleProgress(string capsuleId, VacuumCapsuleTask task) => _swallowed++;

    /// <summary>
    /// Completion of another capsule is ignored, and the |= keeps an earlier true from being
    /// cleared by it.
    /// </summary>
    private void CapsuleComplete(string capsuleId, VacuumCapsuleTask task) =>
        _isComplete |= capsuleId == config.CapsuleId;
}
