using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Foundation.Texts;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Interface;
using Game.Interface.ScreenEffects;
using Game.Interface.TaskViews;
using Game.Missions.Cutscenes;
using Game.Missions.Waypoints;
using Game.World.Traffic;
using Platform.Cameras;
using Platform.Localization;
using Platform.Timeline;

namespace Game.Missions.Staging;

/// <summary>
/// What the running mission borrows from the city: controls, display, traffic, curtain and camera. Whatever it was
/// doing with them when it ends, <see cref="Restore"/> gives them all back.
/// </summary>
public sealed class MissionStage(
    IInputService input,
    IGuiService gui,
    ITrafficSystemController traffic,
    ICurtainService curtain,
    ICameraService cameras,
    ICutsceneService cutscenes,
    IWaypointService waypoints,
    ITaskViewerService taskViewer,
    ILocalizationService texts,
    IOctopusService octopusService
)
{
    public const float FadeSeconds = 1f;

    private const float ShotFieldOfView = 50f;
    private const float ShotDamping = 1f;

    private static readonly Vector3 ChestHeight = Vector3.Up * 2f;

    private VirtualCamera? _camera;
    private bool _hasCurtain;

    public IInputService Input => input;
    public IGuiService Gui => gui;
    public ICameraService Cameras => cameras;
    public IWaypointService Waypoints => waypoints;
    public IEntity Hero => octopusService.Get();
    public TentaclesManager Tentacles => Hero.GetComponent<TentaclesManager>();

    /// <summary>A running mission stops the traffic and keeps the display to its necessary part.</summary>
    public void Begin()
    {
        traffic.Disable();
        gui.HideAll(exceptNecessary: true);
    }

    /// <summary>Takes the display and the controls away.</summary>
    public void TakeOver()
    {
        gui.HideAll(exceptNecessary: false);
        input.Lock(InputHolder.Mission, InputLock.Hidden);
    }

    /// <summary>Gives the controls back, and the display as the running mission keeps it.</summary>
    public void HandBack()
    {
        gui.HideAll(exceptNecessary: true);
        input.Unlock(InputHolder.Mission);
    }

    public string Text(LocalizedString text) => texts.Get(text);

    public void Notify(LocalizedString? title, LocalizedString text) =>
        taskViewer.ShowNotification(title is { } heading ? Text(heading) : "", Text(text), NotificationIconType.Common);

    /// <summary>Puts the hero at a point, looking level towards another, with the camera behind him.</summary>
    public void PlaceHero(Vector3 point, Vector3 lookAt)
    {
        var standing = point + Vector3.Up * Hero.GetComponent<CharacterConfig>().Height;
        Hero.GetComponent<CharacterMoveManager>().WrapTo(standing, lookAt with { Y = standing.Y }, Settle);

        void Settle()
        {
            Tentacles.MoveLegsToNewPoint();
            cameras.Focus();
        }
    }

    public Task FadeOutAsync(CancellationToken token, float seconds = FadeSeconds) =>
        FadeAsync(toWhite: false, seconds, token);

    public Task FadeInAsync(CancellationToken token) => FadeAsync(toWhite: true, FadeSeconds, token);

    /// <summary>Lifts the curtain at once, and plays the cutscene to its end.</summary>
    public async Task PlayAsync(CutscenePlacement cutscene, CancellationToken token)
    {
        await WaitForCurtainAsync(token);
        var isOver = false;
        curtain.Hide();
        cutscenes.Play(cutscene.Template, cutscene.Position, cutscene.Rotation, () => isOver = true, token);
        await Wait.Until(() => isOver, token);
    }

    /// <summary>A camera for a scripted shot, in place of the last one. It aims at its subject's chest.</summary>
    public VirtualCamera CreateCamera(Vector3 at, Transform? subject, float fieldOfView = ShotFieldOfView)
    {
        ReleaseCamera();
        _camera = cameras.CreateCamera(at);
        (_camera.FieldOfView, _camera.LookAt) = (fieldOfView, subject);
        _camera.Composer = new Composer { TrackedObjectOffset = ChestHeight, Damping = ShotDamping };
        return _camera;
    }

    public void ReleaseCamera()
    {
        cameras.ReleaseCamera(_camera);
        _camera = null;
    }

    /// <summary>Gives everything back but the curtain, so that the mission can end behind it.</summary>
    public void RestoreCity()
    {
        ReleaseCamera();
        traffic.Enable();
        input.SetActiveAllButtons(true);
        input.Unlock(InputHolder.Mission);
        gui.ShowAll();
    }

    public void Restore()
    {
        RestoreCity();
        if (_hasCurtain)
        {
            _hasCurtain = false;
            curtain.Hide();
        }
    }

    // Touching the curtain would cut short the fade that takes a dead hero back to the start, and leave him dead.
    private async Task WaitForCurtainAsync(CancellationToken token)
    {
        var health = Hero.GetComponent<IHealth>();
        if (!health.IsAlive)
        {
            await Wait.Until(() => health.IsAlive, token);
        }
    }

    private async Task FadeAsync(bool toWhite, float seconds, CancellationToken token)
    {
        await WaitForCurtainAsync(token);
        var isOver = false;
        _hasCurtain = true;
        curtain.Show(toWhite, seconds, () => isOver = true);
        await Wait.Until(() => isOver, token);
        _hasCurtain = !toWhite;
    }
}

/// <summary>A cutscene and its place in the city; the rotation is in Euler degrees.</summary>
public sealed record CutscenePlacement(Template<Director> Template, Vector3 Position, Vector3 Rotation = default);
