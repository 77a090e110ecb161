using Game.Foundation.Cameras;
using Game.Foundation.Views;
using Game.Interface.CharacterWheel;
using Game.Interface.Currency;
using Game.Interface.DailyMissions;
using Game.Interface.HealthBars;
using Game.Interface.HeroWindow;
using Game.Interface.Maps;
using Game.Interface.Navigation;
using Game.Interface.SkinOffer;
using Platform.Ui;

namespace Game.Interface;

/// <summary>Switches the display's elements together, and keeps pinned elements over their objects.</summary>
public sealed class GuiService(
    IMiniMapService miniMap,
    ICurrencyViewerService currency,
    ICharacterSelectorView characterWheel,
    IPlayerHealthBar healthBar,
    IDailyMissionsGUIService dailyMissions,
    IHeroWindowScreenService heroWindow,
    INavigatorService navigator,
    ICameraService cameraService,
    IUserInterface userInterface,
    TemporarySkinOfferService skinOffer
) : IGuiService, ILateTickable
{
    private readonly Dictionary<RectTransform, Transform> _worldGUIObjects = [];

    public void ShowNecessary()
    {
        miniMap.Show();
        currency.Show();
        characterWheel.Show();
        healthBar.Show();
    }

    public void HideNecessary()
    {
        miniMap.Hide();
        characterWheel.Hide();
        healthBar.Hide();
        currency.Hide();
    }

    public void ShowAll()
    {
        ShowNecessary();
        dailyMissions.Show();
        heroWindow.ShowBtn();
        navigator.ShowAll();
        skinOffer.ShowView();
    }

    public void HideAll(bool exceptNecessary)
    {
        HideNecessary();
        dailyMissions.Hide();
        heroWindow.HideBtn();
        navigator.HideAll();
        skinOffer.HideView();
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
