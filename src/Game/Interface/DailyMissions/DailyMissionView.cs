/*
 * Draws one mission's row. Show sets everything that depends on the mission's state, while the
 * title and the advert button's text are set on enabling and at each change of locale. Construct
 * and Init both have to run before the row is first enabled, because UpdateTexts needs the
 * localization service and the config. The row only exposes its claim buttons; whoever owns it
 * handles the clicks.
 */
using Game.Foundation.DailyMissions;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>One mission's row. It moves to the top of the list when it can be claimed, and to the bottom once it has been.</summary>
public sealed class DailyMissionView : Widget
{
    /// <summary>
    /// Serves both the button's text and the payment, which keeps them equal: a reward of 100 is
    /// offered as x3 and pays 300.
    /// </summary>
    public const int AdvertMultiplier = 3;

    private ILocalizationService _texts = null!;

    public required Image Preview { get; init; }
    public required Label Title { get; init; }
    public required Label ProgressText { get; init; }
    public required Label RewardText { get; init; }
    public required SimpleProgressBar ProgressBar { get; init; }
    public required SimpleButton ClaimButton { get; init; }
    public required SimpleButton ClaimByRewardButton { get; init; }
    public required Label ClaimByRewardButtonText { get; init; }
    public required LocalizedString ClaimByRewardButtonTextLocalization { get; init; }
    public required Transform InProgressButton { get; init; }
    public required Transform CompleteMask { get; init; }
    public required Transform Reward { get; init; }
    public DailyMissionViewConfig Config { get; private set; } = null!;

    public void Construct(ILocalizationService texts) => _texts = texts;

    /// <summary>Called once, before the window is first shown.</summary>
    public void Init(DailyMissionViewConfig config)
    {
        Config = config;
        Preview.Sprite = config.Preview;
        RewardText.Text = $"{config.RewardAmount}$";
    }

    public void Show(IDailyMission mission, bool offersAdvert)
    {
        ProgressText.Text = Numerals.Fraction(mission.CurrentCount, mission.TargetCount);
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the bar.
        ProgressBar.SetNormalized((float)mission.CurrentCount / mission.TargetCount);
        InProgressButton.SetActive(!mission.IsComplete);
        ClaimButton.Transform.SetActive(mission.CanReceiveReward);
        // The advert is offered beside the plain claim, so it needs a reward that is ready as well
        // as the setting.
        ClaimByRewardButton.Transform.SetActive(mission.CanReceiveReward && offersAdvert);
        // Until the mission is complete, the reward, the mask and the row's place in the list are
        // left as they are.
        if (mission.IsComplete)
        {
            Reward.SetActive(!mission.RewardReceived);
            CompleteMask.SetActive(mission.RewardReceived);
            Transform.SiblingIndex = mission.RewardReceived ? int.MaxValue : 0;
        }
    }

    protected override void WhenEnabled()
    {
        _texts.OnLocaleChanged += UpdateTexts;
        // Catches up with a locale that changed while the row was disabled and not listening.
        UpdateTexts();
    }

    protected override void WhenDisabled() => _texts.OnLocaleChanged -= UpdateTexts;

    private void UpdateTexts()
    {
        ClaimByRewardButtonText.Text = _texts.Get(ClaimByRewardButtonTextLocalization, $"x{AdvertMultiplier}");
        Title.Text = Config.Title(_texts);
    }
}
