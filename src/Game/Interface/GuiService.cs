using Game.Foundation.Cameras;
using Game.Foundation.Views;
using Game.Interface.CharacterWheel;
using Game.Interface.Currency;
using Game.Interface.DailyMissions;
using Game.Interface.HealthBars;
using Game.Interface.HeroWindow;
using Game.Interface.Maps;
using Game.Interface.MoneyOffer;
using Game.Interface.Navigation;
using Game.Interface.Offers;
using Game.Interface.Shop;
using Game.Interface.SkinOffer;
using Platform.Ui;

namespace Game.Interface;

/// <summary>Switches the display's elements together, and keeps pinned elements over their objects.</summary>
public sealed class GuiService(
    IMiniMapService miniMap,
    ICurrencyViewerService currency,
    ICharacterSelectorView characterWheel,
    IOfferTimerService offerTimer,
    IPlayerHealthBar healthBar,
    IDailyMissionsGUIService dailyMissions,
    IHeroWindowScreenService heroWindow,
    IShopButtonService shopButton,
    INavigatorService navigator,
    ICameraService cameraService,
    IUserInterface userInterface,
    IRewardOfferService moneyOffer,
    TemporarySkinOfferService skinOffer
) : IGuiService, ILateTickable
{
    private static readonly Vector2 BelowScreen = new(0f, -1000f);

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
        offerTimer.Show();
        dailyMissions.Show();
        heroWindow.ShowBtn();
        shopButton.ShowButton();
        navigator.ShowAll();
        moneyOffer.Show();
        skinOffer.ShowView();
    }

    public void HideAll(bool exceptNecessary)
    {
        HideNecessary();
        offerTimer.Hide();
        dailyMissions.Hide();
        heroWindow.HideBtn();
        shopButton.HideButton();
        navigator.HideAll();
        moneyOffer.Hide();
        skinOffer.HideView();
        if (exceptNecessary)
        {
            ShowNecessary();
        }
    }

    public void AddToWorldObject(RectTransform element, Transform target)
    {
        if (_worldGUIObjects.TryAdd(element, target))
        {
            Pin(element, target);
        }
    }

    public void RemoveFromWorldObject(RectTransform element) => _worldGUIObjects.Remove(element);

    public void LateTick()
    {
        foreach (var (element, target) in _worldGUIObjects)
        {
            Pin(element, target);
        }
    }

    private void Pin(RectTransform element, Transform target)
    {
        // What lies behind the camera would otherwise appear mirrored in front of it.
        var point = cameraService.MainCamera.WorldToScreen(target.Position);
        element.AnchoredPosition = point.Z > 0f ? userInterface.Canvas!.ScreenToLocal(point.AsVector2()) : BelowScreen;
    }
}
