/*
 * Hands the templates, configs and texts of the display to the services that use them. Whoever
 * builds the installer fills its properties, and InstallBindings then makes one Bind call for each
 * service, passing the matching properties as extra arguments. Nothing is spawned here: a service
 * such as DeathWindowService keeps its template until it first needs a window.
 */
using Game.Foundation.Views;
using Game.Hero.Skins;
using Game.Interface.Calendar;
using Game.Interface.Capsules;
using Game.Interface.CharacterWheel;
using Game.Interface.Corners;
using Game.Interface.Currency;
using Game.Interface.DailyMissions;
using Game.Interface.Death;
using Game.Interface.HealthBars;
using Game.Interface.HeroWindow;
using Game.Interface.HeroWindow.Skins;
using Game.Interface.Maps;
using Game.Interface.MoneyOffer;
using Game.Interface.Navigation;
using Game.Interface.Offers;
using Game.Interface.Pursuit;
using Game.Interface.Shop;
using Game.Interface.SkinOffer;
using Game.Interface.TargetMarking;
using Game.Interface.TaskViews;
using Platform.Localization;

namespace Game.Interface;

/// <summary>Binds the display and the windows of the city, in the order in which they start.</summary>
public sealed class GUIInstaller : IInstaller
{
    /// <summary>
    /// These properties are required, so an object initializer that leaves one out does not
    /// compile; adding a property here means supplying it wherever the installer is built that way.
    /// </summary>
    public required Template<TaskViewerContainer> TaskViewerContainer { get; init; }
    public required Template<MiniMap> MiniMap { get; init; }
    public required Template<MoneyView> MoneyView { get; init; }
    public required Template<SkinSelectorContainer> SkinSelectorContainer { get; init; }
    public required IReadOnlyList<SkinSelectorButtonConfig> SelectorButtonConfigs { get; init; }
    public required IReadOnlyList<OfferViewConfig> OfferViewConfigs { get; init; }
    public required Template<OfferTimer> TimerOffer { get; init; }
    public required LocalizedString TimerOfferReadyText { get; init; }
    public required NavigatorConfig NavigatorConfig { get; init; }
    public required Template<Navigator> Navigator { get; init; }
    public required Template<Pointer> Pointer { get; init; }
    public required Template<JusticeView> JusticeView { get; init; }
    public required Template<HealthBar> BossHealthBar { get; init; }
    public required Template<PlayerHealthBar> PlayerHealthBar { get; init; }
    public required Template<DailyMissionsScreen> DailyMissionsScreen { get; init; }
    public required IReadOnlyList<DailyMissionViewConfig> DailyMissionViewConfigs { get; init; }
    public required Template<HeroWindowScreen> HeroWindowScreen { get; init; }
    /// <summary>
    /// Goes to both HeroWindowScreenService and TemporarySkinOfferService, so a change to this list
    /// reaches the hero window and the skin offer alike.
    /// </summary>
    public required IReadOnlyList<SkinBtnConfig> SkinBtnConfigs { get; init; }
    public required Template<DeathWindow> DeathWindow { get; init; }
    public required Template<GuiPlacementScreen> GuiPlacementScreen { get; init; }
    public required Template<CapsulePopupBar> CapsuleProgressBar { get; init; }
    public required Template<CapsuleWindowBar> DailyCapsuleProgressBar { get; init; }
    public required Template<ShopOpenButtonScreen> ShopOpenButtonScreen { get; init; }
    public required Template<ShopView> ShopView { get; init; }
    public required LocalizedString ShopMoneyPushTitle { get; init; }
    public required LocalizedString ShopMoneyPushDescription { get; init; }
    public required Template<RetentionWindow> RetentionWindow { get; init; }
    public required Template<RewardOfferView> RewardOfferView { get; init; }

    /// <summary>Dollars, as the money offer's button shows them.</summary>
    public required int RewardOfferAmount { get; init; }

    public required Template<TemporarySkinOfferView> TemporarySkinOfferView { get; init; }
    public required Template<TargetMarker> TargetMarker { get; init; }

    /// <summary>
    /// The extra arguments cover only part of a constructor. DeathWindowService, for example, is
    /// given its template here, while its user interface, adverts and localization have to come
    /// from the container.
    /// </summary>
    public void InstallBindings(Binder binder)
    {
        binder.Bind<TaskViewerService>(TaskViewerContainer);
        binder.Bind<MiniMapService>(MiniMap);
        binder.Bind<CurrencyViewerService>(MoneyView);
        binder.Bind<CharacterSelectorView>(SkinSelectorContainer, SelectorButtonConfigs);
        binder.Bind<OfferViewerService>(OfferViewConfigs);
        binder.Bind<OfferTimerService>(TimerOffer, TimerOfferReadyText);
        binder.Bind<NavigatorColorManager>(NavigatorConfig);
        binder.Bind<NavigatorService>(Navigator, Pointer);
        binder.Bind<JusticeViewerService>(JusticeView);
        // The boss gets the plain HealthBar template, whereas the hero's template is a
        // PlayerHealthBar, which wraps a HealthBar and adds a name.
        binder.Bind<BossHealthBarService>(BossHealthBar);
        binder.Bind<PlayerHealthBarService>(PlayerHealthBar);
        binder.Bind<DailyMissionsGUIService>(DailyMissionsScreen, DailyMissionViewConfigs);
        // Bound without arguments, like TargetMarkerController and GuiService below, so all that
        // its constructor needs must come from the container.
        binder.Bind<SkinShop>();
        binder.Bind<HeroWindowScreenService>(HeroWindowScreen, SkinBtnConfigs);
        binder.Bind<DeathWindowService>(DeathWindow);
        binder.Bind<GuiPlacementService>(GuiPlacementScreen);
        // The two templates differ in type, CapsulePopupBar and CapsuleWindowBar, so they cannot
        // be taken for each other.
        binder.Bind<VacuumCapsuleProgressBarService>(CapsuleProgressBar, DailyCapsuleProgressBar);
        binder.Bind<ShopButtonService>(ShopOpenButtonScreen);
        binder.Bind<ShopViewService>(ShopView);
        // Both arguments are of the same type, so the compiler would not notice if they were
        // swapped: the title goes first, then the description.
        binder.Bind<ShopMoneyItemService>(ShopMoneyPushTitle, ShopMoneyPushDescription);
        binder.Bind<RetentionWindowScreen>(RetentionWindow);
        binder.Bind<RewardOfferService>(RewardOfferView, RewardOfferAmount);
        // GuiService asks for this service by its class and through a Lazy, so the class itself
        // must stay resolvable.
        binder.Bind<TemporarySkinOfferService>(TemporarySkinOfferView, SkinBtnConfigs);
        binder.Bind<TargetMarkerService>(TargetMarker);
        binder.Bind<TargetMarkerController>();
        // Comes last because its constructor takes the services of the elements it switches, and
        // those are bound above.
        binder.Bind<GuiService>();
    }
}
