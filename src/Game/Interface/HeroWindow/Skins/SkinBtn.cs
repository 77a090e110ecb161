/*
 * Draws an offer's tile from states its caller has worked out; it asks no service about ownership
 * or money. SetOwned, SetForReward and SetForMoney all go through ShowOnly, so the last call
 * decides the look. UpdateTemporaryView works apart from them and can add the try button or a
 * loan's time to any look. Construct must run before texts are set from the patterns.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Hero.Skins;
using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Skins;

/// <summary>The tile of one offer, in one of four looks: worn, owned, for adverts or for money.</summary>
public sealed class SkinBtn : Widget
{
    private ILocalizationService _texts = null!;

    public required SkinBtnConfig SkinBtnConfig { get; init; }
    public required SimpleButton Button { get; init; }
    public required SimpleButton TryButton { get; init; }
    public required Transform Selected { get; init; }
    public required Transform Deselected { get; init; }
    public required Transform RewardButton { get; init; }
    public required Transform MoneyButton { get; init; }
    public required Label RewardsCount { get; init; }
    public required Label CostText { get; init; }
    public required Color TooDearColor { get; init; }
    public required Transform OpeningTimeRoot { get; init; }
    public required Label OpeningTimeText { get; init; }

    /// <summary>Takes the count of adverts.</summary>
    public required LocalizedString RewardsCountPattern { get; init; }

    /// <summary>Takes the time left of a loan.</summary>
    public required LocalizedString OpeningTimePattern { get; init; }

    public void Construct(ILocalizationService texts) => _texts = texts;

    public void SetEnabled(bool enabled) => Transform.SetActive(enabled);

    public void SetOwned(bool isWorn) => ShowOnly(isWorn ? Selected : Deselected);

    public void SetForReward(int current, int target)
    {
        ShowOnly(RewardButton);
        // For 2 of 5 adverts the pattern receives " (2/5)", leading space included.
        RewardsCount.Text = _texts.Get(RewardsCountPattern, $" ({current}/{target})");
    }

    /// <summary>
    /// Affordability changes only the colour of the price; the tile's button is left as it was.
    /// </summary>
    public void SetForMoney(bool isAffordable)
    {
        ShowOnly(MoneyButton);
        (CostText.Text, CostText.Color) = ($"{SkinBtnConfig.Cost}$", isAffordable ? Color.White : TooDearColor);
    }

    public void UpdateTemporaryView(bool canOpen, float secondsLeft)
    {
        TryButton.Transform.SetActive(canOpen);
        // The try button wins over the time: the time shows only when canOpen is false and seconds
        // remain. With canOpen false and 0 seconds, neither is visible.
        OpeningTimeRoot.SetActive(!canOpen && secondsLeft > 0f);
        OpeningTimeText.Text = _texts.Get(OpeningTimePattern, Countdown.MinutesAndSeconds(secondsLeft));
    }

    /// <summary>
    /// The look must be one of the four listed, since any other transform would leave all four
    /// hidden.
    /// </summary>
    private void ShowOnly(Transform look)
    {
        foreach (var each in (ReadOnlySpan<Transform>)[Selected, Deselected, RewardButton, MoneyButton])
        {
            each.SetActive(each == look);
        }
    }
}
