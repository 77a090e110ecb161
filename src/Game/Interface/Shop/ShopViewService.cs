/*
 * Opens one shop window, spawned on the first Show and reused after that. Its closing is passed on
 * through the service's own event, so listeners can subscribe before the window exists.
 */
using Game.Foundation.Views;

namespace Game.Interface.Shop;

/// <summary>The shop's window.</summary>
public interface IShopViewService
{
    event Action? OnClosed;

    void Show();
}

/// <summary>Spawns the shop's window when it is first opened.</summary>
public sealed class ShopViewService(Template<ShopView> template, IUserInterface userInterface)
    : IShopViewService,
        IDisposable
{
    private ShopView? _view;

    public event Action? OnClosed;

    public void Show()
    {
        if (_view is null)
        {
            _view = userInterface.SpawnToCanvas(template, DrawingLayer.Windows);
            _view.OnClosed += Closed;
        }

        _view.Transform.SetActive(true);
        _view.Transform.BringToFront();
    }

    public void Dispose()
    {
        // Unsubscribing comes before destruction, so that a window switched off by it does not
        // report a closing to listeners.
        _view?.OnClosed -= Closed;
        _view?.Transform.Destroy();
    }

    private void Closed() => OnClosed?.Invoke();
}
