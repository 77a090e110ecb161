/*
 * The first Show that the remote setting allows spawns the button and starts the cooldown; after
 * that Show and Hide only switch it on and off. A single timer feeds the bar and marks the view
 * ready at its end. A click then shows an advert, whose callback raises OnWatched and starts the
 * next cooldown. No money is paid here: listeners only hear that the advert was watched.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Timers;
using Game.Foundation.Views;
using Game.Interface.Corners;

namespace Game.Interface.MoneyOffer;

/// <summary>Offers a fixed prize, of <paramref name="prizeAmount"/> dollars, for an advert, with a cooldown between two payouts.</summary>
public sealed class RewardOfferService(
    Template<RewardOfferView> template,
    int prizeAmount,
    IUserInterface userInterface,
    IGuiPlacementService placement,
    IAds ads,
    IRemoteConfigService remoteConfigService
) : IRewardOfferService, IDisposable
{
    private const int DefaultCooldown = 180;
    private const int PlaceInCorner = 2;

    private readonly TickableTimer _tickableTimer = new();
    private RewardOfferView? _view;
    private int _currentCooldown = DefaultCooldown;

    public event Action? OnWatched;

    public void SetCooldown(int seconds) => _currentCooldown = seconds;

    public void Show()
    {
        // Tested here because the display's owner shows the button, knowing nothing of remote settings.
        if (remoteConfigService.Get(RemoteConfigKeys.IsRewardMoneyOfferButtonEnabled))
        {
            // While the setting is off nothing is spawned and no cooldown runs; a button already
            // on the screen stays as it is.
            if (_view is null)
            {
                _view = Spawn();
                RestartCooldown(_view);
            }

            _view.Transform.SetActive(true);
        }
    }

    /// <summary>
    /// The timer runs on while the button is hidden.
    /// </summary>
    public void Hide() => _view?.Transform.SetActive(false);

    public void Dispose()
    {
        _tickableTimer.Cancel();
        _view?.Transform.Destroy();
    }

    private RewardOfferView Spawn()
    {
        var view = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        placement.Add(GuiPlacement.LeftUpperHorizontalCorner, view.Transform, PlaceInCorner);
        view.SetRewardText($"{prizeAmount}$");
        view.OnClick += () => Clicked(view);
        return view;
    }

    private void RestartCooldown(RewardOfferView view)
    {
        // Kept for the whole run, so that SetCooldown cannot change the divisor midway: with 180
        // running and 60 set, 90 seconds left still give 0.5, not 1.5.
        var length = _currentCooldown;
        view.SetReady(false);
        _tickableTimer
            .StartAsync(
                length,
                () => view.UpdateView((float)_tickableTimer.RemainSec / length),
                () => view.SetReady(true)
            )
            .Forget();
    }

    private void Clicked(RewardOfferView view)
    {
        if (_tickableTimer.IsComplete)
        {
            ads.ShowRewarded(nameof(RewardReasonType.MoneyOfferButton), Pay);
        }

        void Pay()
        {
            // Listeners come first, so a SetCooldown called from one already applies to the
            // countdown started below.
            OnWatched?.Invoke();
            RestartCooldown(view);
        }
    }
}
