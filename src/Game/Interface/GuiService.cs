using Game.Foundation.Cameras;
using Game.Foundation.Views;
using Game.Interface.Currency;
using Game.Interface.HealthBars;
using Game.Interface.Maps;
using Game.Interface.Navigation;
using Platform.Ui;

namespace Game.Interface;

/// <summary>Switches the display's elements together, and keeps pinned elements over their objects.</summary>
public sealed class GuiService(
    IMiniMapService miniMap,
    ICurrencyViewerService currency,
    IPlayerHealthBar healthBar,
    INavigatorService navigator,
    ICameraService cameraService,
    IUserInterface userInterface
) : IGuiService, ILateTickable
{
    private readonly Dictionary<RectTransform, Transform> _worldGUIObjects = [];

    public void ShowNecessary()
    {
        miniMap.Show();
        currency.Show();
        healthBar.Show();
    }

    public void HideNecessary()
    {
        miniMap.Hide();
        healthBar.Hide();
        currency.Hide();
    }

    public void ShowAll()
    {
        ShowNecessary();
        navigator.ShowAll();
    }

    public void HideAll(bool exceptNecessary)
    {
        HideNecessary();
        navigator.HideAll();
        if (exceptNecessary)
        {
            ShowNecessary();
        }
    }

    public void AddToWorldObject(RectTransform element, Transform target) => _worldGUIObjects.TryAdd(element, target);

    public void RemoveFromWorldObject(RectTransform element) => _worldGUIObjects.Remove(element);

    public void LateTick()
    {
        foreach (var (element, target) in _worldGUIObjects)
        {
            var pixel = cameraService.MainCamera.WorldToScreen(target.Position).AsVector2();
            element.AnchoredPosition = userInterface.Canvas!.ScreenToLocal(pixel);
        }
    }
}
