using Game.Foundation.Views;

namespace Game.Interface.Shop;

/// <summary>The shop's window, which counts as closed whenever it is switched off.</summary>
public sealed class ShopView(SimpleButton closeButton) : Component
{
    public event Action? OnClosed;

    protected override void WhenCreated() => closeButton.OnClicked += () => Transform.SetActive(false);

    protected override void WhenDisabled() => OnClosed?.Invoke();
}
