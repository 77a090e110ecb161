using Game.Missions;

namespace Game.Progression.DailyMissions;

/// <summary>Hands the mission service to the daily missions, which read it once their scope is built.</summary>
public sealed class DailyMissionsToMissionsBridge(Lazy<IMissionsService> service)
{
    public IMissionsService Service => service.Value;
    public bool IsMissionRunning => Service.IsMissionRunning;
}
