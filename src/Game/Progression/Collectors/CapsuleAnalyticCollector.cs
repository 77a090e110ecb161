/*
 * Turns the capsule service's events into analytics and times each task across restarts.
 * TaskChanged saves a start for the pair of capsule and task, Progressed passes each step on, and
 * Completed reads that start and then forgets it. Initialize loads the saved starts before it
 * subscribes, or a task begun in an earlier session would count as new.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Saving;
using Game.World.Capsules;

namespace Game.Progression.Collectors;

/// <summary>Reports each capsule task's start, its progress, and how long it took.</summary>
public sealed class CapsuleAnalyticCollector(
    IVacuumCapsuleService capsuleService,
    VacuumCapsuleTaskManager taskManager,
    GameAnalytic gameAnalytic,
    ISaveLoadService saveLoadService
) : IInitializable, IDisposable
{
    private readonly StartTimes _starts = new("CapsuleAnalyticCollector", saveLoadService);

    public void Initialize()
    {
        _starts.Load();
        capsuleService.OnProgress += Progressed;
        capsuleService.OnTaskChanged += TaskChanged;
        capsuleService.OnComplete += Completed;
    }

    public void Dispose()
    {
        capsuleService.OnProgress -= Progressed;
        capsuleService.OnTaskChanged -= TaskChanged;
        capsuleService.OnComplete -= Completed;
    }

    /// <summary>
    /// Both ids are needed so that the same task in two capsules has two clocks: task 3 of capsule
    /// a is kept as a_3.
    /// </summary>
    private static string PairKey(string capsuleId, VacuumCapsuleTask task) => $"{capsuleId}_{task.TaskId}";

    private void TaskChanged(string capsuleId, VacuumCapsuleTask task)
    {
        // The event may come again for a task still at zero, as after a restart; TryStart is then
        // false and the start is not reported twice.
        if (taskManager.GetTaskProgress(capsuleId, task.TaskId) == 0 && _starts.TryStart(PairKey(capsuleId, task)))
        {
            gameAnalytic.CapsuleTaskStart(capsuleId, task.TaskId);
        }
    }

    private void Progressed(string capsuleId, VacuumCapsuleTask task) =>
        gameAnalytic.CapsuleTaskProgress(
            capsuleId,
            task.TaskId,
            taskManager.GetTaskProgress(capsuleId, task.TaskId),
            task.TargetCount
        );

    private void Completed(string capsuleId, VacuumCapsuleTask task)
    {
        // Read before Remove, which leaves nothing to measure; the removal lets the same pair be
        // timed anew.
        var spent = _starts.SecondsSince(PairKey(capsuleId, task));
        _starts.Remove(PairKey(capsuleId, task));
        // A task first seen with progress already made has no start, and its completion is not
        // reported.
        if (spent is { } seconds)
        {
            gameAnalytic.CapsuleTaskCompleted(capsuleId, task.TaskId, seconds);
        }
    }
}
