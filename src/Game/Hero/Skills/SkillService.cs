/*
 * Holds an entry per skill id in a dictionary that is loaded on start and changed in one place,
 * which stores the entry, tells the listeners and saves, in that order. Listeners therefore
 * already read the new flags.
 */
using Game.Foundation.Saving;

namespace Game.Hero.Skills;

/// <summary>Keeps and saves the two flags of each skill.</summary>
public sealed class SkillService(ISaveLoadService saveLoadService, IReadOnlyList<SkillConfig> skills)
    : ISkillService,
        IComponentSerializer,
        IInitializable
{
    private static readonly SaveKey<Dictionary<string, SkillSaveData>> Key = new("SkillService");

    private Dictionary<string, SkillSaveData> _state = [];

    public event Action<SkillConfig>? OnSkillStateChanged;

    public IReadOnlyList<SkillConfig> Skills => skills;

    public void Initialize() => saveLoadService.Load(this);

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _state);

    /// <summary>
    /// With nothing saved, each skill starts locked; two skills with the same id would throw here.
    /// A save that lacks a skill is not filled up: EntryOf covers the gap.
    /// </summary>
    public void Deserialize(IDictionary<string, string> state) =>
        _state = Key.Read(state) ?? skills.ToDictionary(skill => skill.Id, _ => new SkillSaveData());

    public bool IsOpened(SkillConfig skill) => EntryOf(skill).Opened;

    public bool IsCanOpen(SkillConfig skill) => EntryOf(skill).CanOpen;

    public bool TryOpen(SkillConfig skill)
    {
        if (!IsWaiting(skill))
        {
            return false;
        }

        Change(skill, EntryOf(skill) with { Opened = true });
        return true;
    }

    public void SetCanOpen(SkillConfig skill) => Change(skill, EntryOf(skill) with { CanOpen = true });

    public bool HasSkillToOpen() => skills.Any(IsWaiting);

    /// <summary>
    /// Granting comes first, since a locked skill cannot be opened. Each change saves by itself, so
    /// three locked skills make six events and six saves.
    /// </summary>
    public void OpenAll()
    {
        foreach (var skill in skills)
        {
            SetCanOpen(skill);
            TryOpen(skill);
        }
    }

    /// <summary>
    /// An id without an entry gives the struct's default, both flags false, which means locked.
    /// </summary>
    private SkillSaveData EntryOf(SkillConfig skill) => _state.GetValueOrDefault(skill.Id);

    private bool IsWaiting(SkillConfig skill) => EntryOf(skill) is { CanOpen: true, Opened: false };

    private void Change(SkillConfig skill, SkillSaveData entry)
    {
        _state[skill.Id] = entry;
        OnSkillStateChanged?.Invoke(skill);
        saveLoadService.Save(this);
    }
}

public readonly record struct SkillSaveData(bool Opened, bool CanOpen);

public sealed class SkillInstaller(IReadOnlyList<SkillConfig> skillConfigs) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<SkillService>(skillConfigs);
}
