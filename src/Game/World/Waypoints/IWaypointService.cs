namespace Game.World.Waypoints;

/// <summary>The markers in the city at which missions begin, and plain pointing arrows.</summary>
public interface IWaypointService
{
    /// <summary>When the hero comes within the radius the marker is destroyed, and then the callback runs.</summary>
    MissionWaypoint Create(Vector3 point, Action onReached, float radius = MissionWaypoint.DefaultRadius);

    /// <summary>An arrow is never hidden and lasts until its owner destroys it.</summary>
    MissionWaypoint CreateArrow(Vector3 point);

    /// <summary>Does nothing for a waypoint that is gone already.</summary>
    void Destroy(MissionWaypoint? waypoint);

    void HideAll();

    void ShowAll();
}
