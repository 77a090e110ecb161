/*
 * Feeds the capsules' task progress to a pop-up over the game and to a row in the daily missions'
 * window. A progress event draws both bars at once. A task change only sets a flag, which the next
 * Tick clears as it redraws the window row alone. Initialize has to run before Tick, because it
 * spawns the bars that everything else draws on.
 */
using Game.Foundation.Views;
using Game.Interface.DailyMissions;
using Game.World.Capsules;

namespace Game.Interface.Capsules;

/// <summary>Keeps the two capsule bars up with the capsules' tasks.</summary>
public sealed class VacuumCapsuleProgressBarService(
    Template<CapsulePopupBar> popupTemplate,
    Template<CapsuleWindowBar> windowTemplate,
    IUserInterface userInterface,
    IVacuumCapsuleService vacuumCapsuleService,
    VacuumCapsuleTaskManager vacuumCapsuleTaskManager,
    IDailyMissionsGUIService dailyMissionsGUIService
) : IInitializable, ITickable, IDisposable
{
    private VacuumCapsuleProgressBar _barInstance = null!;
    private VacuumCapsuleProgressBar _dailyBarInstance = null!;

    // The refresh waits for the next frame, by when the task's new reward icon has been set.
    private bool _isRefreshPending = true;

    public void Initialize()
    {
        _barInstance = userInterface.SpawnElementToCanvas(popupTemplate, DrawingLayer.Display);
        _dailyBarInstance = dailyMissionsGUIService.CreateView(windowTemplate);
        _dailyBarInstance.Transform.SiblingIndex = 0;
        // The row stays hidden until a first Show, which makes it visible again.
        _dailyBarInstance.Hide();
        vacuumCapsuleService.OnProgress += OnProgress;
        vacuumCapsuleService.OnTaskChanged += OnTaskChanged;
    }

    public void Tick()
    {
        if (_isRefreshPending)
        {
            // The flag starts out set, so the first tick fills the row without waiting for an
            // event.
            _isRefreshPending = false;
            UpdateProgressBar();
        }
    }

    public void Dispose()
    {
        // Both handlers go before the bars do, so no late event can draw on a destroyed bar.
        vacuumCapsuleService.OnProgress -= OnProgress;
        vacuumCapsuleService.OnTaskChanged -= OnTaskChanged;
        _barInstance.Transform.Destroy();
        _dailyBarInstance.Transform.Destroy();
    }

    private void OnTaskChanged(string capsuleId, VacuumCapsuleTask task) => _isRefreshPending = true;

    private void OnProgress(string capsuleId, VacuumCapsuleTask task)
    {
        // Progress on a completed task leaves both bars as they were.
        if (!vacuumCapsuleTaskManager.IsCompleted(capsuleId, task))
        {
            UpdateBarVisual(capsuleId, task, _barInstance);
            UpdateBarVisual(capsuleId, task, _dailyBarInstance);
        }
    }

    private void UpdateProgressBar()
    {
        foreach (var capsuleId in vacuumCapsuleService.GetAllCapsuleIds())
        {
            // Draws the window row only, since a new task is no progress for the pop-up to
            // announce.
            UpdateBarVisual(capsuleId, vacuumCapsuleService.GetTask(capsuleId), _dailyBarInstance);
        }
    }

    private void UpdateBarVisual(string capsuleId, VacuumCapsuleTask task, VacuumCapsuleProgressBar bar) =>
        bar.Show(
            vacuumCapsuleTaskManager.GetTaskProgress(capsuleId, task.TaskId),
            task.TargetCount,
            vacuumCapsuleService.GetRewardIcon(capsuleId)
        );
}
