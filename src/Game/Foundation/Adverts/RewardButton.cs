using Game.Foundation.Views;

namespace Game.Foundation.Adverts;

/// <summary>Makes the button beside it pay out after a rewarded advert, or at once when no advert is ready.</summary>
public sealed class RewardButton(AdsPlacement placement) : Component
{
    private IAds _ads = null!;

    public event Action? OnComplete;

    public void Construct(IAds ads) => _ads = ads;

    protected override void WhenEnabled() => Transform.Get<IButton>().OnClicked += Clicked;

    protected override void WhenDisabled() => Transform.Get<IButton>().OnClicked -= Clicked;

    private void Clicked()
    {
        if (_ads.IsRewardedReady)
        {
            _ads.ShowRewarded(placement.ToString(), Complete);
        }
        else
        {
            Complete();
        }
    }

    private void Complete() => OnComplete?.Invoke();
}
