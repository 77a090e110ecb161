/*
 * Brackets a visit to the shop: Open turns adverts off, pauses the game and shows the view, and
 * Closed undoes the first two when the view reports that it has closed. Both ends are reported to
 * analytics.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Pause;
using Game.Interface;
using Game.Interface.Shop;

namespace Game.Progression.UseCases;

/// <summary>Wants the shop's button, opens the shop from it, and pauses the game while it is open.</summary>
public sealed class ShopShower(
    IShopButtonService shopButton,
    IShopViewService shopView,
    IPauseService pauseService,
    IAds ads,
    GameAnalytic gameAnalytic,
    IGuiService gui
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        gui.Want(HudElement.Shop, true);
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
        // Must name the same holder as Open, since the pause was taken in that name.
        pauseService.Resume(PauseHolder.Shop);
        ads.SetActive(true);
        gameAnalytic.ShopClosed();
    }
}
