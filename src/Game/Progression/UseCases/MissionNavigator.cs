/*
 * Keeps one navigator pointer for each offered mission outside the tutorial, and hands it over
 * only when the interface shows pointers. A new pointer goes into both _pointers and _waiting;
 * DisplayChanged passes the waiting ones to the navigator and empties the list. Reaching,
 * cancelling or completing a mission drops its pointer.
 */
using Game.Interface;
using Game.Interface.Navigation;
using Game.Missions;
using Game.Missions.Tutorial;
using Game.World.Waypoints;

namespace Game.Progression.UseCases;

/// <summary>Points at every mission on offer, and wants neither pointers nor waypoints while one of them runs.</summary>
public sealed class MissionNavigator(
    INavigatorService navigatorService,
    IGuiService gui,
    IMissionsService missionsService,
    IWaypointService waypointService
) : IInitializable, IDisposable
{
    /// <summary>
    /// Finds the pointer again when its mission is reached or ends; a tutorial has no entry here.
    /// </summary>
    private readonly Dictionary<IMission, PointerTargetDescription> _pointers = [];

    // Offered while the pointers were kept off the display, and not given to the navigator yet.
    private readonly List<PointerTargetDescription> _waiting = [];

    public void Initialize()
    {
        missionsService.OnStart += AddPointer;
        missionsService.OnReached += Reached;
        missionsService.OnCancelled += Ended;
        missionsService.OnComplete += Ended;
        gui.OnChanged += DisplayChanged;
    }

    public void Dispose()
    {
        missionsService.OnStart -= AddPointer;
        missionsService.OnReached -= Reached;
        missionsService.OnCancelled -= Ended;
        missionsService.OnComplete -= Ended;
        gui.OnChanged -= DisplayChanged;
    }

    private void AddPointer(IMission mission)
    {
        // The tutorial shows the way itself.
        if (mission is not TutorialMission)
        {
            _pointers[mission] = new(mission.Position, Vector3.Zero, mission.Icon, tellDistance: true, colored: true);
            _waiting.Add(_pointers[mission]);
            // Hands the pointer over at once if pointers are shown now; otherwise it waits for the
            // next OnChanged that finds them shown.
            DisplayChanged();
        }
    }

    private void Reached(IMission mission)
    {
        gui.Want(HudElement.Pointers, false);
        waypointService.HideAll();
        RemovePointer(mission);
    }

    private void Ended(IMission mission)
    {
        gui.Want(HudElement.Pointers, true);
        waypointService.ShowAll();
        RemovePointer(mission);
    }

    private void DisplayChanged()
    {
        if (gui.IsShown(HudElement.Pointers))
        {
            foreach (var pointer in _waiting)
            {
                navigatorService.Add(pointer);
            }

            // Without this, each later change of the display would add the same pointers again.
            _waiting.Clear();
        }
    }

    private void RemovePointer(IMission mission)
    {
        // The pointer may be waiting or already handed over, so both places are told to drop it.
        // When Ended follows Reached, the second call finds no entry and does nothing.
        if (_pointers.Remove(mission, out var pointer))
        {
            _waiting.Remove(pointer);
            navigatorService.Remove(pointer);
        }
    }
}
