using Game.Interface.Navigation;
using Game.Missions;
using Game.Missions.Tutorial;
using Game.Missions.Waypoints;

namespace Game.Progression.UseCases;

/// <summary>Points at every mission on offer, and hides the pointers and waypoints while one of them runs.</summary>
public sealed class MissionNavigator(
    INavigatorService navigatorService,
    IMissionsService missionsService,
    IWaypointService waypointService
) : IInitializable, IDisposable
{
    private readonly Dictionary<IMission, PointerTargetDescription> _pointers = [];

    public void Initialize()
    {
        missionsService.OnStart += AddPointer;
        missionsService.OnReached += Reached;
        missionsService.OnCancelled += Ended;
        missionsService.OnComplete += Ended;
    }

    public void Dispose()
    {
        missionsService.OnStart -= AddPointer;
        missionsService.OnReached -= Reached;
        missionsService.OnCancelled -= Ended;
        missionsService.OnComplete -= Ended;
    }

    private void AddPointer(IMission mission)
    {
        // The tutorial shows the way itself.
        if (mission is not TutorialMission)
        {
            _pointers[mission] = new(mission.Position, Vector3.Zero, mission.Icon, tellDistance: true, colored: true);
            navigatorService.Add(_pointers[mission]);
        }
    }

    private void Reached(IMission mission)
    {
        navigatorService.HideAll();
        waypointService.HideAll();
        RemovePointer(mission);
    }

    private void Ended(IMission mission)
    {
        navigatorService.ShowAll();
        waypointService.ShowAll();
        RemovePointer(mission);
    }

    private void RemovePointer(IMission mission)
    {
        if (_pointers.Remove(mission, out var pointer))
        {
            navigatorService.Remove(pointer);
        }
    }
}
