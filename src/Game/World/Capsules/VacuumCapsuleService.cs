/*
 * Joins three things under a capsule's id: the standing capsule, its saved placement and its count
 * in the task manager. Initialize loads the placements and creates a capsule for each one that has
 * a config. From then on a swallowed load comes in through Sucked, goes to the task manager to be
 * counted and comes back as events, which are passed on to this service's listeners before the
 * panel is redrawn. The task manager must be initialized first, since Create asks it for counts
 * that its own Initialize fills in.
 */
using Game.Foundation.Saving;
using Platform.Localization;
using Platform.Ui;

namespace Game.World.Capsules;

/// <summary>Places the capsules, remembers where they stand and keeps their panels up with their tasks.</summary>
public sealed class VacuumCapsuleService(
    VacuumCapsuleFactory factory,
    VacuumCapsuleTaskManager taskManager,
    IReadOnlyDictionary<string, VacuumCapsuleConfig> capsuleConfigs,
    ISaveLoadService saveLoadService
) : IVacuumCapsuleService, IComponentSerializer, IInitializable, IDisposable
{
    private static readonly SaveKey<Dictionary<string, VacuumCapsulePlacementData>> Key = new(
        "VacuumCapsulePlacementData",
        placements => placements.Values.All(placement => placement is not null)
    );

    /// <summary>
    /// Keeps the order of creation, which GetAllCapsuleIds passes on; a capsule created again under
    /// its id moves to the end.
    /// </summary>
    private readonly OrderedDictionary<string, VacuumCapsule> _createdCapsulesViews = [];
    /// <summary>
    /// Also holds capsules that were removed or have no config, so their places survive the next
    /// save.
    /// </summary>
    private Dictionary<string, VacuumCapsulePlacementData> _capsulesPlacementData = [];

    public event Action<string, VacuumCapsuleTask>? OnTaskChanged;
    public event Action<string, VacuumCapsuleTask>? OnComplete;
    public event Action<string, VacuumCapsuleTask>? OnProgress;
    public event Action<IEntity>? OnCreated;
    public event Action<string>? OnRemoved;

    public void Initialize()
    {
        taskManager.OnTaskChanged += TaskChanged;
        taskManager.OnComplete += Completed;
        taskManager.OnProgress += Progressed;
        saveLoadService.Load(this);
        // A placement without a config is passed over, because GetTask would throw for its id.
        foreach (var (id, placement) in _capsulesPlacementData.Where(saved => capsuleConfigs.ContainsKey(saved.Key)))
        {
            Create(placement.Position.ToVector3(), placement.Forward.ToVector3(), id);
        }

        SavePlacement();
    }

    public void Dispose()
    {
        taskManager.OnTaskChanged -= TaskChanged;
        taskManager.OnComplete -= Completed;
        taskManager.OnProgress -= Progressed;
        foreach (var capsule in _createdCapsulesViews.Values)
        {
            capsule.OnSucked -= Sucked;
        }
    }

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _capsulesPlacementData);

    public void Deserialize(IDictionary<string, string> state) =>
        _capsulesPlacementData = Key.Read(state) ?? _capsulesPlacementData;

    public IEntity Create(Vector3 position, Vector3 forward, string id)
    {
        // A second capsule of one id would stand inside the first and swallow for it.
        Remove(id);
        var entity = factory.Create(position, forward.Flat());
        var capsule = _createdCapsulesViews[id] = entity.GetComponent<VacuumCapsule>();
        // The id must be in place before anything is swallowed, as Sucked and IsTarget find the
        // task by it. The view is stored before RefreshPanel, which looks it up.
        capsule.SetId(id);
        capsule.OnSucked += Sucked;
        RefreshPanel(id);
        OnCreated?.Invoke(entity);
        // Raised at creation too, so listeners get the current task without waiting for a change.
        OnTaskChanged?.Invoke(id, GetTask(id));
        return entity;
    }

    public void Remove(string capsuleId)
    {
        if (_createdCapsulesViews.Remove(capsuleId, out var capsule))
        {
            // Already out of the dictionary here, so a listener to OnRemoved finds that IsExists
            // is false.
            capsule.Entity.Transform.Destroy();
            OnRemoved?.Invoke(capsuleId);
        }
    }

    public IEntity Get(string capsuleId) => _createdCapsulesViews[capsuleId].Entity;

    public bool IsExists(string capsuleId) => _createdCapsulesViews.ContainsKey(capsuleId);

    public bool IsTarget(string capsuleId, IEntity target) => GetTask(capsuleId).Targets.Contains(target.Kind);

    public void SetRewardIcon(string capsuleId, Sprite icon) => _createdCapsulesViews[capsuleId].SetRewardIcon(icon);

    public Sprite? GetRewardIcon(string capsuleId) => _createdCapsulesViews[capsuleId].GetRewardIcon;

    public void SavePlacement()
    {
        foreach (var (id, capsule) in _createdCapsulesViews)
        {
            var transform = capsule.Entity.Transform;
            _capsulesPlacementData[id] = new VacuumCapsulePlacementData(
                new(transform.Position),
                new(transform.Forward)
            );
        }

        saveLoadService.Save(this);
    }

    public List<string> GetAllCapsuleIds() => [.. _createdCapsulesViews.Keys];

    public VacuumCapsuleTask GetTask(string capsuleId) => taskManager.GetCurrentTask(capsuleId);

    public void FinishTask(string capsuleId)
    {
        // Listeners hear of the completion before the panel changes. Finishing a task of 5 with an
        // untouched one of 8 behind it leaves the panel at 0 of 8.
        taskManager.FinishCurrentTask(capsuleId);
        RefreshPanel(capsuleId);
    }

    private void TaskChanged(string capsuleId, VacuumCapsuleTask task) => OnTaskChanged?.Invoke(capsuleId, task);

    private void Completed(string capsuleId, VacuumCapsuleTask task) => OnComplete?.Invoke(capsuleId, task);

    private void Progressed(string capsuleId, VacuumCapsuleTask task) => OnProgress?.Invoke(capsuleId, task);

    private void Sucked(IEntity entity)
    {
        var id = entity.GetComponent<VacuumCapsule>().Id;
        taskManager.UpdateProgress(id);
        RefreshPanel(id);
    }

    private void RefreshPanel(string id)
    {
        // Progress is divided as a float: 3 of 8 fills 0.375, where whole numbers would give 0.
        // TargetCount is declared as at least 1. A task can be finished while its capsule is not
        // standing, and then there is no panel to set.
        var (progress, target) = (taskManager.GetCurrentProgress(id), GetTask(id).TargetCount);
        _createdCapsulesViews
            .GetValueOrDefault(id)
            ?.SetProgress(Numerals.Fraction(progress, target), (float)progress / target);
    }

    private sealed record VacuumCapsulePlacementData(SerializableVector3 Position, SerializableVector3 Forward);
}

/// <summary>Builds a capsule from its template.</summary>
public sealed class VacuumCapsuleFactory(Scope scope, Template<IEntity> template)
{
    public IEntity Create(Vector3 position, Vector3 forward) =>
        scope.Instantiate(template, position, Rotations.Look(forward));
}
