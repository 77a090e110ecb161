using Game.Combat.Enemies.Groups;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Foundation.Texts;
using Game.Hero;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Interface;
using Game.Interface.ScreenEffects;
using Game.Interface.TaskViews;
using Game.Missions.Cutscenes;
using Game.World.Traffic;
using Game.World.Waypoints;
using Platform.Localization;
using Platform.Timeline;

namespace Game.Missions.Staging;

/// <summary>
/// What a mission borrows from the city: controls, display, traffic, curtain and camera. It holds nothing of any run:
/// each run that it opens keeps its own shot, curtain and enemies, and gives them back when it ends.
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
    IOctopusService octopusService,
    GroupAttackersBrain meleeBrain,
    GunGroupAttackersBrain gunBrain
)
{
    public const float FadeSeconds = 1f;

    public IInputService Input => input;
    public IGuiService Gui => gui;
    public ICameraService Cameras => cameras;
    public IWaypointService Waypoints => waypoints;
    public IEntity Hero => octopusService.Get();
    public TentaclesManager Tentacles => Hero.GetComponent<TentaclesManager>();

    /// <summary>A run of a mission, which lasts until its <see cref="MissionRun.End"/>.</summary>
    public MissionRun Open() => new(this, curtain, cutscenes, new WaveFight(octopusService, meleeBrain, gunBrain));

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

    /// <summary>Gives back the traffic, the controls and the whole display.</summary>
    public void RestoreCity()
    {
        traffic.Enable();
        input.SetActiveAllButtons(true);
        input.Unlock(InputHolder.Mission);
        gui.ShowAll();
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
}

/// <summary>A cutscene and its place in the city; the rotation is in Euler degrees.</summary>
public sealed record CutscenePlacement(Template<Director> Template, Vector3 Position, Vector3 Rotation = default);
