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

    private readonly PointerTargetDescription _pointer = new(
        default,
        Vector3.Up,
        icon: null,
        tellDistance: false,
        colored: false
    );
    private bool _isRunning;
    private bool _isComplete;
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
            if (_isComplete)
            {
                break;
            }

            pedestrian = SpawnPedestrian();
            stage.Notify(config.Title, config.GrabNextPedestrian);
        }

        Exit();
    }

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
        var pedestrian = simplePedestrianPool.Spawn(config.PedestriansPos[_swallowed % config.PedestriansPos.Length]);
        pedestrian.Transform.Forward = Vectors.FlatDirection(pedestrian.Transform.Position, config.StartMissionPos);
        return pedestrian;
    }

    private async Task DeliverAsync(IEntity pedestrian, IEntity capsule, CancellationToken token)
    {
        var before = _swallowed;
        if (before > 0)
        {
            PointAt(pedestrian);
        }

        while (!HasCaptive() && _swallowed == before)
        {
            OfferGrab(Vector3.Distance(pedestrian.Transform.Position, stage.Hero.Transform.Position) < GrabDistance);
            await Wait.NextFrame(token);
        }

        OfferGrab(false);
        stage.Input.SetActiveMoveJoystick(true);
        stage.Notify(config.Title, config.MoveToCapsule);
        PointAt(capsule);
        while (_swallowed == before)
        {
            // A slam would kill the captive, and leave nothing to deliver.
            stage.Input.SetActiveGroundHitButton(false);
            await Wait.NextFrame(token);
        }
    }

    // Anybody will do: an attempt that was given up has left its passer-by standing.
    private bool HasCaptive() =>
        stage.Tentacles.IsGrabbing(TentacleType.LeftArm) || stage.Tentacles.IsGrabbing(TentacleType.RightArm);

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

    private void PointAt(IEntity target)
    {
        navigatorService.Remove(_pointer);
        _pointer.Target = target.Transform.Position;
        navigatorService.Add(_pointer);
    }

    private void CapsuleProgress(string capsuleId, VacuumCapsuleTask task) => _swallowed++;

    private void CapsuleComplete(string capsuleId, VacuumCapsuleTask task) =>
        _isComplete |= capsuleId == config.CapsuleId;
}
