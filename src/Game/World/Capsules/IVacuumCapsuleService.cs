using Platform.Ui;

namespace Game.World.Capsules;

/// <summary>The capsules that stand in the city and their collection tasks. Task events carry the capsule's id.</summary>
public interface IVacuumCapsuleService
{
    event Action<string, VacuumCapsuleTask>? OnTaskChanged;
    event Action<string, VacuumCapsuleTask>? OnComplete;
    event Action<string, VacuumCapsuleTask>? OnProgress;
    event Action<IEntity>? OnCreated;
    event Action<string>? OnRemoved;

    IEntity Create(Vector3 position, Vector3 forward, string id);

    /// <summary>Destroys the capsule if there is one. Its saved placement stays.</summary>
    void Remove(string capsuleId);

    IEntity Get(string capsuleId);

    bool IsExists(string capsuleId);

    /// <summary>Whether the capsule's current task accepts the entity's kind.</summary>
    bool IsTarget(string capsuleId, IEntity target);

    void SetRewardIcon(string capsuleId, Sprite icon);

    /// <summary>Remembers where the capsules stand, so that later starts put them there again.</summary>
    void SavePlacement();

    List<string> GetAllCapsuleIds();

    VacuumCapsuleTask GetTask(string capsuleId);

    Sprite? GetRewardIcon(string capsuleId);

    /// <summary>Counts the current task as complete at once.</summary>
    void FinishTask(string capsuleId);
}
