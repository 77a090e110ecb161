/*
 * Subscribes to every mission on Initialize and unsubscribes on Dispose. A count change goes
 * straight to analytics as id, current count and target, while a completion is passed on through
 * the service's own OnComplete. The two lookups read the same injected list, one sorting it by
 * config id and the other returning null for an unknown id.
 */
using Game.Foundation.Analytics;
using Game.Foundation.DailyMissions;

namespace Game.Progression.DailyMissions;

/// <summary>Starts the daily missions, reports their progress and relays their completion.</summary>
public sealed class DailyMissionService(IReadOnlyList<IDailyMission> dailyMissions, GameAnalytic gameAnalytic)
    : IDailyMissionService,
        IInitializable,
        IDisposable
{
    public event Action<IDailyMission>? OnComplete;

    public void Initialize()
    {
        foreach (var mission in dailyMissions)
        {
            // Start runs before the handlers are attached, so whatever a mission raises inside
            // Start is neither reported nor relayed.
            mission.Start();
            mission.OnCountChanged += Report;
            mission.OnComplete += Relay;
        }
    }

    public void Dispose()
    {
        foreach (var mission in dailyMissions)
        {
            mission.OnCountChanged -= Report;
            mission.OnComplete -= Relay;
        }
    }

    public IDailyMission[] GetActiveDailyMissions() =>
        [.. dailyMissions.OrderBy(mission => mission.Config.Id, StringComparer.InvariantCulture)];

    public IDailyMission? GetMissionById(string missionId) =>
        dailyMissions.FirstOrDefault(mission => mission.Config.Id == missionId);

    private void Report(IDailyMission mission) =>
        gameAnalytic.DailyMissionProgress(mission.Config.Id, mission.CurrentCount, mission.TargetCount);

    private void Relay(IDailyMission mission)
    {
        // Unsubscribing first means a mission is relayed once at most, even if a listener makes it
        // complete again.
        mission.OnComplete -= Relay;
        OnComplete?.Invoke(mission);
    }
}
