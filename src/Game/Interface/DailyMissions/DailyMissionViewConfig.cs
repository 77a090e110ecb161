using Game.Foundation.Texts;
using Game.Progression.DailyMissions;
using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>How a daily mission is shown, and the money that it pays.</summary>
/// <param name="Icon">For its pop-ups.</param>
/// <param name="Preview">For its row in the window.</param>
public sealed record DailyMissionViewConfig(
    DailyMissionConfig DailyMissionConfig,
    Sprite Icon,
    Sprite Preview,
    LocalizedString TitleAction,
    LocalizedString TitleSubject,
    int RewardAmount
)
{
    public string Title(ILocalizationService texts) =>
        $"{texts.Get(TitleAction)} <color=#FFCF32>{DailyMissionConfig.TargetCount} {texts.Get(TitleSubject)}</color>";
}
