using Game.Missions;

namespace Game.World.Driving;

/// <summary>Unlocks driving, for good, once its mission is complete.</summary>
public sealed class CarsFeatureActivator(
    IMissionsService missionsService,
    CarsProgressController progress,
    CarsConfig config
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        if (missionsService.IsComplete(config.ActivateAfterMissionId))
        {
            Activate();
        }
        else if (!progress.Data.FeatureActivated)
        {
            missionsService.OnComplete += MissionCompleted;
        }
    }

    public void Dispose() => missionsService.OnComplete -= MissionCompleted;

    private void MissionCompleted(IMission mission)
    {
        if (mission.Id == config.ActivateAfterMissionId)
        {
            Activate();
            missionsService.OnComplete -= MissionCompleted;
        }
    }

    private void Activate()
    {
        progress.Data.FeatureActivated = true;
        progress.Save();
    }
}
