/*
 * SetReady switches the button between cooling down and ready, and UpdateView moves the bar in
 * between. The beckoning runs only while the button is both ready and active, so enabling and
 * disabling begin and stop it too.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;

namespace Game.Interface.MoneyOffer;

/// <summary>The money offer's button: shaded by a bar that shrinks through the cooldown, and quivering once it is ready.</summary>
public sealed class RewardOfferView(
    SimpleButton simpleButton,
    TextLocalizationEvent rewardText,
    SimpleProgressBar progressBar
) : Component
{
    private bool _isReady;

    public event Action? OnClick
    {
        add => simpleButton.OnClicked += value;
        remove => simpleButton.OnClicked -= value;
    }

    public void SetReady(bool ready)
    {
        // Stopped before it may begin again, so that repeated calls do not stack it.
        Transform.StopBeckoning(this);
        // A full bar opens the cooldown and an empty one ends it.
        UpdateView(ready ? 0f : 1f);
        _isReady = ready;
        Beckon();
    }

    public void UpdateView(float fill) => progressBar.SetNormalized(fill);

    public void SetRewardText(string text) => rewardText.SetReplace(0, text);

    protected override void WhenEnabled() => Beckon();

    protected override void WhenDisabled() => Transform.StopBeckoning(this);

    private void Beckon()
    {
        if (_isReady && Transform.IsActive)
        {
            Transform.Beckon(this);
        }
    }
}
