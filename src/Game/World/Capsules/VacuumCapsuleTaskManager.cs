/*
 * Keeps one count per capsule and task; nothing stores which task is current. GetCurrentTask works
 * it out by taking the first whose count is below its target, so writing a count is what moves a
 * capsule on. UpdateProgress and FinishCurrentTask both go through SetCurrentProgress, which
 * writes the count, raises the events and saves. Initialize must run before the queries, since it
 * fills in the counts that they index.
 */
using Game.Foundation.Saving;

namespace Game.World.Capsules;

/// <summary>Counts and saves what each capsule has swallowed for each of its tasks.</summary>
public sealed class VacuumCapsuleTaskManager(
    ISaveLoadService saveLoadService,
    IReadOnlyDictionary<string, VacuumCapsuleConfig> capsuleConfigs
) : IComponentSerializer, IInitializable
{
    private static readonly SaveKey<Dictionary<string, CapsuleProgressSaveData>> Key = new(
        "VacuumCapsuleTaskManager",
        state => state.Values.All(capsule => capsule?.TasksProgress?.Values.All(count => count >= 0) == true)
    );

    private Dictionary<string, CapsuleProgressSaveData> _state = [];

    public event Action<string, VacuumCapsuleTask>? OnProgress;
    public event Action<string, VacuumCapsuleTask>? OnComplete;
    public event Action<string, VacuumCapsuleTask>? OnTaskChanged;

    public void Initialize()
    {
        saveLoadService.Load(this);
        foreach (var (capsuleId, config) in capsuleConfigs)
        {
            // TryAdd keeps loaded counts and adds only what is missing, such as 0 for a task new
            // to the config.
            _state.TryAdd(capsuleId, new CapsuleProgressSaveData([]));
            foreach (var task in config.Tasks)
            {
                CountsOf(capsuleId).TryAdd(task.TaskId, 0);
            }
        }

        saveLoadService.Save(this);
    }

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _state);

    public void Deserialize(IDictionary<string, string> state) => _state = Key.Read(state) ?? _state;

    /// <summary>The first task that is not complete. When all are, the last one starts again from 0.</summary>
    public VacuumCapsuleTask GetCurrentTask(string capsuleId)
    {
        var tasks = capsuleConfigs[capsuleId].Tasks;
        foreach (var task in tasks)
        {
            if (!IsCompleted(capsuleId, task))
            {
                return task;
            }
        }

        // So a query can write and save: with a last task of 10 standing at 10, this call sets it
        // to 0 and returns it.
        CountsOf(capsuleId)[tasks[^1].TaskId] = 0;
        saveLoadService.Save(this);
        return tasks[^1];
    }

    public int GetTaskProgress(string capsuleId, string taskId) => CountsOf(capsuleId)[taskId];

    public int GetCurrentProgress(string capsuleId) => GetTaskProgress(capsuleId, GetCurrentTask(capsuleId).TaskId);

    public bool IsCompleted(string capsuleId, VacuumCapsuleTask task) =>
        GetTaskProgress(capsuleId, task.TaskId) >= task.TargetCount;

    /// <summary>One more target has been swallowed.</summary>
    public void UpdateProgress(string capsuleId) => SetCurrentProgress(capsuleId, GetCurrentProgress(capsuleId) + 1);

    public void FinishCurrentTask(string capsuleId) =>
        SetCurrentProgress(capsuleId, GetCurrentTask(capsuleId).TargetCount);

    private Dictionary<string, int> CountsOf(string capsuleId) => _state[capsuleId].TasksProgress;

    private void SetCurrentProgress(string capsuleId, int count)
    {
        // Taken before the count is written: once the task is full, GetCurrentTask would name the
        // next one.
        var task = GetCurrentTask(capsuleId);
        CountsOf(capsuleId)[task.TaskId] = count;
        OnProgress?.Invoke(capsuleId, task);

        // Not read back from the state: a listener that asks for the current task restarts the repeating one.
        if (count >= task.TargetCount)
        {
            OnComplete?.Invoke(capsuleId, task);
            // After the last task, the same task comes back at 0, so OnTaskChanged carries it
            // again.
            var next = GetCurrentTask(capsuleId);
            OnTaskChanged?.Invoke(capsuleId, next);
        }

        saveLoadService.Save(this);
    }

    private sealed record CapsuleProgressSaveData(Dictionary<string, int> TasksProgress);
}
