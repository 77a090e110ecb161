/*
 * Listens for completed missions and calls the review service for a HulkFirstMeetMission alone; a
 * cancelled one asks for nothing, as only OnComplete is heard.
 */
using Game.Foundation.Store;
using Game.Missions;
using Game.Missions.FirstMeeting;

namespace Game.Progression.UseCases;

/// <summary>Asks for a review when the first boss has been met.</summary>
public sealed class ReviewShower(IMissionsService missionsService, IReview review) : IInitializable, IDisposable
{
    public void Initialize() => missionsService.OnComplete += Completed;

    public void Dispose() => missionsService.OnComplete -= Completed;

    private void Completed(IMission mission)
    {
        if (mission is HulkFirstMeetMission)
        {
            review.ShowReview();
        }
    }
}
