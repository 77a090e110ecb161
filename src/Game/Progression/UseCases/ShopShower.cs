using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Pause;
using Game.Interface.Shop;

namespace Game.Progression.UseCases;

/// <summary>Opens the shop from its button, and pauses the game while it is open.</summary>
public sealed class ShopShower(
    IShopButtonService shopButton,
    IShopViewService shopView,
    IPauseService pauseService,
    IAds ads,
    GameAnalytic gameAnalytic
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        shopButton.OnButtonClicked += Open;
        shopView.OnClosed += Closed;
    }

    public void Dispose()
    {
        shopButton.OnButtonClicked -= Open;
        shopView.OnClosed -= Closed;
    }

    private void Open()
    {
        ads.SetActive(false);
        pauseService.Pause(PauseHolder.Shop);
        shopView.Show();
        gameAnalytic.ShopOpened();
    }

    private void Closed()
    {
        pauseService.Resume(PauseHolder.Shop);
        ads.SetActive(true);
        gameAnalytic.ShopClosed();
    }
}
