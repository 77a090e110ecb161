/*
 * Sets the saved unlock flag when the configured mission is complete: during Initialize if it
 * already is, else by listening for its completion until it comes or the object is disposed.
 */
using Game.Foundation.Story;

namespace Game.World.Driving;

/// <summary>Unlocks driving, for good, once its mission is complete.</summary>
public sealed class CarsFeatureActivator(IMissionsState missions, CarsProgressController progress, CarsConfig config)
    : IInitializable,
        IDisposable
{
    public void Initialize()
    {
        if (missions.IsComplete(config.ActivateAfterMissionId))
        {
            Activate();
        }
        else if (!progress.Data.FeatureActivated)
        {
            // Skipped when the saved flag is already set, even if the mission does not count as
            // complete.
            missions.OnMissionCompleted += MissionCompleted;
        }
    }

    public void Dispose() => missions.OnMissionCompleted -= MissionCompleted;

    private void MissionCompleted(string id)
    {
        if (id == config.ActivateAfterMissionId)
        {
            Activate();
            missions.OnMissionCompleted -= MissionCompleted;
        }
    }

    private void Activate()
    {
        progress.Data.FeatureActivated = true;
        progress.Save();
    }
}
