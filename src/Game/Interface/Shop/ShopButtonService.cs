using Game.Foundation.Views;
using Game.Interface.Corners;

namespace Game.Interface.Shop;

/// <summary>The shop's button in the top right corner.</summary>
public interface IShopButtonService
{
    event Action? OnButtonClicked;

    void ShowButton();

    void HideButton();
}

/// <summary>Puts the shop's button last in its corner, hidden until the display shows it, and passes its clicks on.</summary>
public sealed class ShopButtonService(
    Template<ShopOpenButtonScreen> template,
    IUserInterface userInterface,
    IGuiPlacementService placement
) : IShopButtonService, IInitializable
{
    public event Action? OnButtonClicked;

    private ShopOpenButtonScreen Screen => field ??= Spawn();

    public void Initialize() => HideButton();

    public void ShowButton() => Screen.Button.SetActive(true);

    public void HideButton() => Screen.Button.SetActive(false);

    private ShopOpenButtonScreen Spawn()
    {
        var screen = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        placement.Add(GuiPlacement.RightUpperHorizontalCorner, screen.Button, toTop: false);
        screen.OnOpenClicked += () => OnButtonClicked?.Invoke();
        return screen;
    }
}
