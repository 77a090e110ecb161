namespace Game.Hero.Skills;

/// <summary>A skill is locked, then granted by a prize, then opened by the player in the hero window.</summary>
public interface ISkillService
{
    event Action<SkillConfig>? OnSkillStateChanged;

    IReadOnlyList<SkillConfig> Skills { get; }

    bool IsOpened(SkillConfig skill);

    bool IsCanOpen(SkillConfig skill);

    /// <summary>False when the skill is locked, or open already.</summary>
    bool TryOpen(SkillConfig skill);

    void SetCanOpen(SkillConfig skill);

    bool HasSkillToOpen();

    void OpenAll();
}
