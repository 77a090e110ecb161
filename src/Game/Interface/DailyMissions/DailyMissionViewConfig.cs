using Game.Foundation.DailyMissions;
using Game.Foundation.Texts;
using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>How a daily mission is shown, and the money that it pays.</summary>
/// <param name="Icon">For its pop-ups.</param>
/// <param name="Preview">For its row in the window.</param>
/// <param name="TitleNote">What the title adds about what counts, such as that the story's missions do not.</param>
public sealed record DailyMissionViewConfig(
    DailyMissionConfig DailyMissionConfig,
    Sprite Icon,
    Sprite Preview,
    LocalizedString TitleAction,
    LocalizedString TitleSubject,
    int RewardAmount,
    LocalizedString? TitleNote = null
)
{
    public string Title(ILocalizationService texts) =>
        $"{texts.Get(TitleAction)} <color=#FFCF32>{DailyMissionConfig.TargetCount} {texts.Get(TitleSubject)}</color>"
        + (TitleNote is { } note ? $" {texts.Get(note)}" : "");
}
