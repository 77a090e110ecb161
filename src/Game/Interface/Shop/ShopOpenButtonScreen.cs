using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.Shop;

/// <summary>The view of the button that opens the shop.</summary>
public sealed class ShopOpenButtonScreen(SimpleButton openButton) : Widget
{
    public event Action? OnOpenClicked
    {
        add => openButton.OnClicked += value;
        remove => openButton.OnClicked -= value;
    }

    /// <summary>What stands in the corner.</summary>
    public RectTransform Button => RectTransform;
}
