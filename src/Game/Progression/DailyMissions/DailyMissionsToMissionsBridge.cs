using Game.Missions;

namespace Game.Progression.DailyMissions;

/// <summary>Hands the mission service to the daily missions, which read it once their scope is built.</summary>
public sealed class DailyMissionsToMissionsBridge
{
    public IMissionsService Service { get; private set; } = null!;
    public bool IsMissionRunning => Service.IsMissionRunning;

    public void Setup(IMissionsService service) => Service = service;
}
