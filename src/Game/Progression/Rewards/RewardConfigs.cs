using System.ComponentModel.DataAnnotations;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Platform.Localization;
using Platform.Ui;

namespace Game.Progression.Rewards;

/// <summary>A character as a prize. The offer id names its day in the calendar; the texts announce it in a notification.</summary>
public sealed record CharacterRewardConfig(
    CharacterConfig Config,
    string OfferId,
    Sprite Icon,
    LocalizedString PushTitle,
    LocalizedString PushText
);

/// <summary>A skill as a prize, named and announced like a character.</summary>
public sealed record SkillRewardConfig(
    SkillConfig Config,
    string OfferId,
    Sprite Icon,
    LocalizedString PushTitle,
    LocalizedString PushText
);

/// <summary>A body skin as a prize.</summary>
public sealed record SkinRewardConfig(SkinConfig Config, Sprite Icon);

/// <summary>Money as a prize.</summary>
public sealed record MoneyRewardConfig([property: Range(0, 1_000_000)] int Amount, Sprite Icon);

/// <summary>Money as the prize of a day in the calendar.</summary>
public sealed record DailyMoneyRewardConfig([property: Range(0, 1_000_000)] int Amount, string OfferId);
