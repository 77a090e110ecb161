/*
 * Keeps two flags for each display element, whether its feature wants it and whether the game
 * hides it, and shows the element only when it is wanted and not hidden. Want and the show and
 * hide methods change flags and then run Apply, which compares the outcome with what it last
 * applied, switches the elements that differ and raises OnChanged once. Separately, a dictionary
 * ties elements to world objects, and LateTick moves them to their targets' points on the screen.
 */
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

/// <summary>
/// Decides what the display shows, and keeps pinned elements over their objects. The skin offer asks the display for its
/// element, so the display reaches it lazily.
/// </summary>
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
    Lazy<TemporarySkinOfferService> skinOffer
) : IGuiService, ILateTickable
{
    /// <summary>
    /// Parks a pin whose target is behind the camera. The pin stays active, so its position and its
    /// visibility do not interfere.
    /// </summary>
    private static readonly Vector2 BelowScreen = new(0f, -1000f);
    /// <summary>
    /// The flag arrays are as long as this one and are indexed by the element cast to int, which
    /// works only while the enum's values run from 0 without gaps or repeats.
    /// </summary>
    private static readonly HudElement[] Elements = Enum.GetValues<HudElement>();
    private static readonly HudElement[] Necessary =
    [
        HudElement.MiniMap,
        HudElement.Money,
        HudElement.CharacterWheel,
        HudElement.PlayerHealth,
    ];

    private readonly Dictionary<RectTransform, Transform> _worldGUIObjects = [];
    private readonly bool[] _wanted = [.. Elements.Select(IsWantedAtFirst)];
    private readonly bool[] _hidden = new bool[Elements.Length];
    /// <summary>
    /// Equals _wanted at first, as nothing is hidden yet, so Apply leaves an element alone until it
    /// departs from this state. The elements must start out this way by themselves; the hero's
    /// health bar, for one, shows itself in its Initialize.
    /// </summary>
    private readonly bool[] _shown = [.. Elements.Select(IsWantedAtFirst)];

    public event Action? OnChanged;

    /// <summary>
    /// Resolved when the skin offer is first switched, which cannot happen before this constructor
    /// has finished.
    /// </summary>
    private TemporarySkinOfferService SkinOffer => skinOffer.Value;

    public void ShowNecessary() => Hide(Necessary, false);

    public void HideNecessary() => Hide(Necessary, true);

    /// <summary>
    /// Lifts the hiding but not the lack of a wish: the shop, unwanted at first, stays off until
    /// Want turns it on.
    /// </summary>
    public void ShowAll() => Hide(Elements, false);

    public void HideAll(bool exceptNecessary)
    {
        // Marked without applying, so that a necessary element already on display is unhidden
        // again before the one Apply that follows and does not flicker off and on.
        Array.Fill(_hidden, true);
        if (exceptNecessary)
        {
            Hide(Necessary, false);
        }
        else
        {
            Apply();
        }
    }

    /// <summary>
    /// The wish outlasts hiding. After HideAll(false), Want(Shop, true) switches nothing, because
    /// the shop is still hidden; a later ShowAll clears that flag and the shop appears.
    /// </summary>
    public void Want(HudElement element, bool wanted)
    {
        _wanted[(int)element] = wanted;
        Apply();
    }

    public bool IsShown(HudElement element) => _wanted[(int)element] && !_hidden[(int)element];

    public void AddToWorldObject(RectTransform element, Transform target)
    {
        // An element already pinned keeps its first target; to give it another, remove it first.
        if (_worldGUIObjects.TryAdd(element, target))
        {
            // Apply switches pins only when their visibility changes, so a new one has to take on
            // the present state here.
            element.SetActive(IsShown(HudElement.WorldPins));
            // Placed at once, so that it does not wait for the next LateTick at its old position.
            Pin(element, target);
        }
    }

    public void RemoveFromWorldObject(RectTransform element) => _worldGUIObjects.Remove(element);

    public void LateTick()
    {
        // Hidden pins are moved too, so they are in place when they are shown again.
        foreach (var (element, target) in _worldGUIObjects)
        {
            Pin(element, target);
        }
    }

    private static bool IsWantedAtFirst(HudElement element) =>
        element is not (HudElement.MoneyOffer or HudElement.DailyReward or HudElement.Shop or HudElement.SkinOffer);

    private void Hide(HudElement[] elements, bool hidden)
    {
        foreach (var element in elements)
        {
            _hidden[(int)element] = hidden;
        }

        Apply();
    }

    // Only what changes is switched: showing an element again must not begin its story anew.
    private void Apply()
    {
        var changed = false;
        foreach (var element in Elements)
        {
            var shown = IsShown(element);
            if (_shown[(int)element] != shown)
            {
                // Recorded before the switch, so that if the element calls back into Apply it is
                // not switched a second time.
                _shown[(int)element] = shown;
                Switch(element, shown);
                changed = true;
            }
        }

        // Raised after the whole loop, so a listener that calls IsShown finds the other elements
        // already switched.
        if (changed)
        {
            OnChanged?.Invoke();
        }
    }

    private void Switch(HudElement element, bool shown)
    {
        switch (element)
        {
            case HudElement.MiniMap:
                Switch(shown, miniMap, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.Money:
                Switch(shown, currency, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.CharacterWheel:
                Switch(shown, characterWheel, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.DailyReward:
                Switch(shown, offerTimer, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.PlayerHealth:
                Switch(shown, healthBar, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.DailyMissions:
                Switch(shown, dailyMissions, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.HeroWindow:
                Switch(shown, heroWindow, static owner => owner.ShowBtn(), static owner => owner.HideBtn());
                break;
            case HudElement.Shop:
                Switch(shown, shopButton, static owner => owner.ShowButton(), static owner => owner.HideButton());
                break;
            case HudElement.Pointers:
                Switch(shown, navigator, static owner => owner.ShowAll(), static owner => owner.HideAll());
                break;
            case HudElement.MoneyOffer:
                Switch(shown, moneyOffer, static owner => owner.Show(), static owner => owner.Hide());
                break;
            case HudElement.SkinOffer:
                Switch(shown, SkinOffer, static owner => owner.ShowView(), static owner => owner.HideView());
                break;
            case HudElement.WorldPins:
                foreach (var pinned in _worldGUIObjects.Keys)
                {
                    pinned.SetActive(shown);
                }

                break;
        }
    }

    // The calls capture nothing, so that switching an element builds no delegate.
    private static void Switch<T>(bool shown, T owner, Action<T> show, Action<T> hide) => (shown ? show : hide)(owner);

    private void Pin(RectTransform element, Transform target)
    {
        // What lies behind the camera would otherwise appear mirrored in front of it.
        var point = cameraService.MainCamera.WorldToScreen(target.Position);
        element.AnchoredPosition = point.Z > 0f ? userInterface.Canvas!.ScreenToLocal(point.AsVector2()) : BelowScreen;
    }
}
