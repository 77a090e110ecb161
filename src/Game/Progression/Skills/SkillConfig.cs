using Platform.Localization;
using Platform.Ui;

namespace Game.Progression.Skills;

/// <summary>One of the hero's extra attacks, as the skills tab presents it.</summary>
public sealed record SkillConfig(
    string Id,
    LocalizedString Name,
    LocalizedString TutorialText,
    LocalizedString OpeningConditionText,
    Sprite Icon
);
