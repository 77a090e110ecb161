using Platform.Localization;
using Platform.Timeline;
using Platform.Ui;

namespace Game.Hero.Skills;

/// <summary>One of the hero's extra attacks, as the skills tab presents it.</summary>
public sealed record SkillConfig(
    string Id,
    LocalizedString Name,
    LocalizedString TutorialText,
    LocalizedString OpeningConditionText,
    Sprite Icon,
    Film Preview
)
{
    /// <summary>The one skill that is announced by a lesson, not by the hero window opening itself.</summary>
    public const string SuperAttackId = "Super attack";
}
