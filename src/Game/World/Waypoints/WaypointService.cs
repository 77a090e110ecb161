/*
 * Spawns mission markers and arrows through the container, but lists only the markers, so hiding
 * and showing never touch an arrow. A marker that is reached goes through the same Destroy that
 * owners call.
 */
namespace Game.World.Waypoints;

/// <summary>Makes the markers, and remembers those of missions so that they can vanish while one of them runs.</summary>
public sealed class WaypointService(
    Scope container,
    Template<MissionWaypoint> prefab,
    Template<MissionWaypoint> arrowPrefab
) : IWaypointService
{
    private readonly List<MissionWaypoint> _waypoints = [];

    public MissionWaypoint Create(Vector3 point, Action onReached, float radius)
    {
        var waypoint = container.Instantiate(prefab, point, Quaternion.Identity);
        waypoint.SetRadius(radius);
        _waypoints.Add(waypoint);
        waypoint.OnReached += () =>
        {
            // Removal comes first, so a callback that hides or shows the markers no longer finds
            // this one in the list.
            Destroy(waypoint);
            onReached();
        };
        return waypoint;
    }

    public MissionWaypoint CreateArrow(Vector3 point) => container.Instantiate(arrowPrefab, point, Quaternion.Identity);

    public void Destroy(MissionWaypoint? waypoint)
    {
        if (waypoint is { Exists: true })
        {
            // An arrow is not in the list, so for it this removes nothing.
            _waypoints.Remove(waypoint);
            waypoint.Destroy();
        }
    }

    public void HideAll() => SetAllActive(false);

    public void ShowAll() => SetAllActive(true);

    private void SetAllActive(bool active)
    {
        foreach (var waypoint in _waypoints.Where(waypoint => waypoint.Exists))
        {
            waypoint.Transform.SetActive(active);
        }
    }
}
