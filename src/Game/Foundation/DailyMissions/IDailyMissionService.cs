namespace Game.Foundation.DailyMissions;

/// <summary>Starts the daily missions and finds them.</summary>
public interface IDailyMissionService
{
    /// <summary>At most once for each mission while the city lasts.</summary>
    event Action<IDailyMission>? OnComplete;

    /// <summary>All of them, ordered by id.</summary>
    IDailyMission[] GetActiveDailyMissions();

    IDailyMission? GetMissionById(string missionId);
}
