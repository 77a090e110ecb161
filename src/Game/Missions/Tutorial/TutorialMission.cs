/*
 * Holds the frame of the tutorial: what is set up before the first step and undone after the last.
 * Start fetches the hero, subscribes the handlers, clears the screen and launches the opening
 * script; from then on input, movement and fight events drive CurrentState. Finish can cut in at
 * any step and runs Complete, which gives back the buttons, traffic and interface that Start took
 * away. The hero in _octopus is shared by the steps and is set only in Start, so InProgress guards
 * the ways out that touch it.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.Texts;
using Game.Hero;
using Game.Hero.Attacks;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Interface;
using Game.Interface.Navigation;
using Game.Interface.ScreenEffects;
using Game.Interface.TaskViews;
using Game.Missions.SpawnZones;
using Game.World.Traffic;
using Game.World.Waypoints;
using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.Tutorial;

/// <summary>
/// The first mission of a fresh game. Each step shows and highlights just the buttons that it teaches;
/// this file holds its frame, and the two beside it the way to the bank and the fight there.
/// </summary>
public sealed partial class TutorialMission(
    TutorialConfig config,
    IInputService inputService,
    IOctopusService octopusService,
    IWaypointService waypointService,
    IHighlightButtonService highlightService,
    INavigatorService navigatorService,
    ICurtainService curtainService,
    ITaskViewerService taskViewerService,
    IGuiService guiService,
    IEnemySpawnZoneFactory spawnZoneFactory,
    ITrafficSystemController trafficSystem,
    ILocalizationService localization,
    GameAnalytic gameAnalytic,
    JumpAssist jumpAssist,
    BankRobbery robbery
) : Mission(config.Id, config.Icon, config.StartPoint), ITickable, IDisposable
{
    private const float FadeSeconds = 1f;

    private readonly Cancellation _script = new();
    /// <summary>
    /// One instance for the whole mission, because the object added to the navigator is the one
    /// handed to Remove, on arrival and again in Complete.
    /// </summary>
    private readonly PointerTargetDescription _bankPointer = new(
        config.BankPoint,
        Vector3.Zero,
        icon: null,
        tellDistance: false,
        colored: true
    );
    /// <summary>
    /// Null until Start finds the hero; the component properties below read it, so they may be used
    /// only after that.
    /// </summary>
    private IEntity _octopus = null!;
    private MissionWaypoint? _missionWaypoint;

    public TutorialState CurrentState { get; private set; }

    /// <summary>
    /// These properties look the component up at each use, so UnSub detaches the handlers only if
    /// the hero still has the components that Subscribe saw.
    /// </summary>
    private CharacterMoveManager MoveManager => _octopus.GetComponent<CharacterMoveManager>();
    private TentaclesManager Tentacles => _octopus.GetComponent<TentaclesManager>();
    private HitEachOtherController Smash => _octopus.GetComponent<HitEachOtherController>();
    private HitTargetOnGroundController Slam => _octopus.GetComponent<HitTargetOnGroundController>();

    public override void Start()
    {
        // Without a hero nothing has been changed yet and InProgress stays false, so Start can be
        // called again later.
        if (!octopusService.TryGet(out var octopus))
        {
            return;
        }

        _octopus = octopus;
        InProgress = true;
        RaiseStarted();
        gameAnalytic.TutorialStarted();
        trafficSystem.Disable();
        // Needs _octopus, and comes before OpenAsync, which sets the state to Jump at once, so
        // that the handlers are in place when the first step begins.
        Subscribe();
        inputService.SetActiveAllButtons(false);
        guiService.HideAll(exceptNecessary: false);
        OpenAsync(_script.Token).Forget();
    }

    /// <summary>The tutorial cannot be given up, and a player who strays keeps the pointer that leads him back.</summary>
    public override void Cancel() { }

    /// <summary>Skips to the end from any step, for the developers' panel.</summary>
    public override void Finish()
    {
        if (InProgress)
        {
            // A skip may come after BankWaypointReached has called up the curtain and switched the
            // explosion off; Complete undoes neither, so it is done here.
            curtainService.Hide();
            Slam.EnableExplosion(true);
            gameAnalytic.TutorialCombatStarted();
            Complete();
        }
    }

    public void Dispose()
    {
        // Outside a running mission there is nothing to detach: either Start has not set _octopus,
        // which UnSub needs, or Complete has unsubscribed already.
        if (InProgress)
        {
            UnSub();
        }
    }

    private void Complete()
    {
        // The handlers go first, so that nothing set off by the clean-up below, such as the end of
        // the robbery, can move the state on.
        UnSub();
        _script.Cancel();
        navigatorService.Remove(_bankPointer);
        gameAnalytic.TutorialCombatFinished();
        robbery.End();
        waypointService.Destroy(_missionWaypoint);
        highlightService.StopHighlightAll();
        // Releases the lock that BankWaypointReached takes under the same holder.
        inputService.Unlock(InputHolder.Tutorial);
        inputService.SetActiveAllButtons(true);
        taskViewerService.Hide();
        trafficSystem.Enable();
        guiService.ShowAll();
        gameAnalytic.TutorialCompleted();
        // Cleared before RaiseFinished, so that listeners see a mission that is over, and Dispose
        // does not unsubscribe a second time.
        InProgress = false;
        CurrentState = TutorialState.Finished;
        RaiseFinished();
    }

    private void Subscribe()
    {
        inputService.OnJumpDown += JumpPressed;
        MoveManager.OnJump += Jumped;
        MoveManager.OnLanded += Landed;
        MoveManager.OnBuildingLanded += BuildingLanded;
        MoveManager.OnSprintStarted += Sprinted;
        Tentacles.OnStateChanged += TentacleStateChanged;
        Smash.OnReadyToHit += ReadyToHitEachOther;
        Smash.OnFinished += EachOtherHitted;
        robbery.OnRobbersArrived += StartSmashLesson;
        robbery.OnRobbersBeaten += FirstWaveBeaten;
    }

    /// <summary>
    /// Mirrors Subscribe line by line; a handler added there must be removed here too, or it would
    /// go on reacting after the tutorial.
    /// </summary>
    private void UnSub()
    {
        inputService.OnJumpDown -= JumpPressed;
        MoveManager.OnJump -= Jumped;
        MoveManager.OnLanded -= Landed;
        MoveManager.OnBuildingLanded -= BuildingLanded;
        MoveManager.OnSprintStarted -= Sprinted;
        Tentacles.OnStateChanged -= TentacleStateChanged;
        Smash.OnReadyToHit -= ReadyToHitEachOther;
        Smash.OnFinished -= EachOtherHitted;
        robbery.OnRobbersArrived -= StartSmashLesson;
        robbery.OnRobbersBeaten -= FirstWaveBeaten;
        // The one source that Subscribe leaves out; it may be null when the mission ends before
        // the last wave.
        _spawnZone?.OnAllKilled -= LastWaveBeaten;
    }

    private void Hint(RectTransform button, LocalizedString text) =>
        highlightService.Highlight(button, localization.Get(text));

    private void Announce(LocalizedString title, LocalizedString text) =>
        taskViewerService.ShowNotification(
            localization.Get(title),
            localization.Get(text),
            NotificationIconType.Common
        );
}
