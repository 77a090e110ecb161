/*
 * Shows the player's balance in a counter: a change of balance plays the counting animation, while
 * Show writes the amount at once. The counter is spawned by whichever member needs it first, so
 * View can be read before Initialize.
 */
using Game.Foundation.Currency;
using Game.Foundation.Views;
using Game.Interface.Corners;
using Platform.Ui;

namespace Game.Interface.Currency;

/// <summary>Keeps the counter at the player's balance.</summary>
public sealed class CurrencyViewerService(
    IUserInterface userInterface,
    Template<MoneyView> template,
    IMoneyStorage money,
    IGuiPlacementService placement
) : ICurrencyViewerService, IInitializable, IDisposable
{
    public RectTransform View => Counter.RectTransform;

    /// <summary>
    /// Spawns on the first read and returns the same counter afterwards, so it is placed in its
    /// corner just once.
    /// </summary>
    private MoneyView Counter => field ??= Spawn();

    public void Initialize()
    {
        money.OnChanged += Refresh;
        Show();
    }

    public void Show()
    {
        Counter.SetMoney(money.Count);
        View.SetActive(true);
    }

    public void Hide() => View.SetActive(false);

    public void Dispose() => money.OnChanged -= Refresh;

    private void Refresh() => Counter.SetMoneyWithAnim(money.Count);

    private MoneyView Spawn()
    {
        var counter = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        placement.Add(GuiPlacement.RightUpperHorizontalCorner, counter.Transform, toTop: true);
        return counter;
    }
}
