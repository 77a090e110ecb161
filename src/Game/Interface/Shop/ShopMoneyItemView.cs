/*
 * Polls the service every frame to swap the button for the countdown, and follows its
 * OnEnabledChanged event to show or hide the whole card. Construct must run before WhenCreated,
 * which already uses the service.
 */
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.Shop;

/// <summary>The card of the shop's free money: a button while it is ready, and a countdown while it is not.</summary>
public sealed class ShopMoneyItemView : Component, IUpdate
{
    private ShopMoneyItemService _service = null!;
    /// <summary>
    /// Null until the first Update, so the texts are written then whatever the values are.
    /// </summary>
    private (int Amount, double TimeToActive)? _shown;

    public required SimpleButton GetButton { get; init; }
    public required Transform GetRoot { get; init; }
    public required Transform TimerRoot { get; init; }
    public required Label Timer { get; init; }
    public required Label Amount { get; init; }

    public void Construct(ShopMoneyItemService service) => _service = service;

    public void Update()
    {
        GetRoot.SetActive(_service.IsActive);
        TimerRoot.SetActive(!_service.IsActive);
        // The service's values change about once a second, so the strings are not rebuilt on
        // frames in between.
        if (_shown != (_service.Amount, _service.TimeToActive))
        {
            _shown = (_service.Amount, _service.TimeToActive);
            Amount.Text = $"{_service.Amount}$";
            Timer.Text = Countdown.MinutesAndSeconds(_service.TimeToActive);
        }
    }

    protected override void WhenCreated()
    {
        GetButton.OnClicked += _service.ShowRewarded;
        _service.OnEnabledChanged += FollowSwitch;
        FollowSwitch();
    }

    /// <summary>
    /// The subscription lasts while the card is switched off, since the event is what switches it
    /// on again.
    /// </summary>
    protected override void WhenDestroyed() => _service.OnEnabledChanged -= FollowSwitch;

    private void FollowSwitch() => Transform.SetActive(_service.IsEnabled);
}
