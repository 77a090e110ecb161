/*
 * Gathers the builders and settings of the display into one GUIInstaller, and itself builds the
 * money pill, the pursuit stars and the button corners. Many entries are methods or lambdas handed
 * over uncalled, so their elements come into being only when somebody invokes them. Plain values,
 * such as the navigator's configuration, the wardrobe's lists and the reward amount, are read at
 * once when Installer runs, so the game data must be loadable by then.
 */
using Content.Progression;
using Content.Screens.DailyMissions;
using Content.Screens.HeroWindow;
using Content.Screens.Kit;
using Content.Screens.Rewards;
using Game.Interface;
using Game.Interface.CharacterWheel;
using Game.Interface.Corners;
using Game.Interface.Currency;
using Game.Interface.Navigation;
using Game.Interface.Pursuit;
using Platform.Ui;

namespace Content.Screens.Hud;

/// <summary>The heads-up display put together, with its corners and its smallest elements.</summary>
public static class HudScreens
{
    private const float Margin = 28f;
    private const float Gap = 20f;
    private const int PursuitStages = 5;

    /// <summary>
    /// Each call gives a new installer and reads the configuration again. A new element should be
    /// passed as a builder, without calling it, or it would be created here and now.
    /// </summary>
    public static IInstaller Installer() =>
        new GUIInstaller
        {
            TaskViewerContainer = TaskScreen.Build,
            MiniMap = MiniMapScreen.Build,
            MoneyView = () => Placing.Element("Money", 250f, 88f).AddMoneyView(),
            NavigatorConfig = GameData.Load<NavigatorConfig>("Interface/navigator.json"),
            Navigator = () =>
                new RectTransform("Navigator").Add(
                    new Navigator(
                        new(
                            LowerLeftMargin: new(380f, 190f),
                            UpperRightMargin: new(230f, 210f),
                            LowerLeftCorner: new(450f, 460f),
                            LowerRightCorner: new(500f, 560f),
                            PlayerClearance: 2.2f,
                            PointerRadius: 60f,
                            HeldBehind: 15f
                        )
                    )
                ),
            Pointer = MarkerScreens.Pointer,
            JusticeView = Stars,
            BossHealthBar = HealthBarScreens.Boss,
            PlayerHealthBar = HealthBarScreens.Player,
            DeathWindow = DeathScreen.Build,
            GuiPlacementScreen = Corners,
            SkinSelectorContainer = WardrobeHud.Wheel,
            SelectorButtonConfigs =
            [
                .. Wardrobe.Characters.Select(character => new SkinSelectorButtonConfig(
                    character.Config,
                    character.PortraitWearing
                )),
            ],
            DailyMissionsScreen = DailyMissionScreens.Screen,
            DailyMissionViewConfigs = DailyMissionsContent.Views,
            CapsuleProgressBar = DailyMissionScreens.CapsulePopup,
            DailyCapsuleProgressBar = DailyMissionRows.Capsule,
            HeroWindowScreen = HeroWindowLayout.Build,
            SkinBtnConfigs = Wardrobe.Offers,
            OfferViewConfigs = [RewardsContent.Config.OfferViewSkinConfig, RewardsContent.Config.OfferViewSkillConfig],
            TimerOffer = OfferScreens.Timer,
            TimerOfferReadyText = "rewards/ready",
            ShopOpenButtonScreen = ShopScreen.OpenButton,
            ShopView = ShopScreen.Window,
            ShopMoneyPushTitle = "rewards/pushShop",
            ShopMoneyPushDescription = "rewards/pushShopText",
            RetentionWindow = CalendarScreen.Build,
            RewardOfferView = OfferScreens.Money,
            RewardOfferAmount = RewardsContent.Table.MoneyOffer.Amount,
            TemporarySkinOfferView = WardrobeHud.SkinOffer,
            TargetMarker = MarkerScreens.Target,
        };

    /// <summary>A coin and the amount on a pill, for a rectangle of about 250 × 88.</summary>
    public static MoneyView AddMoneyView(this RectTransform block)
    {
        // The pill begins 24 from the left so that the 84-wide coin overlaps its end. The amount
        // begins at 24 + 66 = 90, just clear of the coin.
        var pill = block.Stretch("Pill", 24f, 12f, 0f, 12f).AsPanel();
        block.Place("Coin", Anchor.Left, 0f, 0f, 84f, 84f).AddIcon(Pictures.Coin);
        var amount = pill.Stretch("Amount", 66f, 6f, 18f, 6f).AddLabel(38f);
        return block.Add(new MoneyView(amount, GameData.Load<MoneyViewConfig>("Interface/money-view.json")));
    }

    private static GuiPlacementScreen Corners()
    {
        var root = new RectTransform("Corners");
        var column = Corner("Left column", Anchor.TopLeft, Margin).AsColumn(Gap / 2f, Anchor.TopLeft);
        // Starts at 28 + 250 + 20 = 298, which leaves the minimap's width and a gap free on the
        // left.
        var leftRow = Corner("Left row", Anchor.TopLeft, Margin + MiniMapScreen.Diameter + Gap)
            .AsRow(Gap, Anchor.TopLeft);
        var rightRow = Corner("Right row", Anchor.TopRight, -Margin).AsRow(Gap, Anchor.TopLeft);
        // Mirrors the row about its corner, so that items laid out rightwards run leftwards from
        // the screen's edge. The children are mirrored with it, so whatever is put in this row has
        // to be flipped back to read correctly.
        rightRow.LocalScale = new Vector3(-1f, 1f, 1f);
        return root.Add(
            new GuiPlacementScreen([
                leftRow.Add(new GuiPlacementView(GuiPlacement.LeftUpperHorizontalCorner)),
                rightRow.Add(new GuiPlacementView(GuiPlacement.RightUpperHorizontalCorner)),
                column.Add(new GuiPlacementView(GuiPlacement.LeftUpperVerticalCorner)),
            ])
        );

        // Gives a rectangle of no size, a mere point from which a row or column grows. Y counts
        // upwards, so -Margin lies below the top edge; the right row likewise passes a negative x
        // to move inwards.
        RectTransform Corner(string name, Vector2 anchor, float x) => root.Place(name, anchor, x, -Margin, 0f, 0f);
    }

    private static JusticeView Stars()
    {
        // Five sockets of 52, each overlapping the next by 3, take 5 × 52 - 4 × 3 = 248, just
        // within the minimap's 250. More stages or wider sockets would overrun it.
        var row = Placing.Element("Pursuit stars", MiniMapScreen.Diameter, 54f).AsRow(-3f);
        return row.Add(new JusticeView([.. Enumerable.Range(0, PursuitStages).Select(_ => Star())]));

        // Returns the hidden bright star and not its socket, so the view is given only the star to
        // work with and the dim socket stays in sight.
        Transform Star()
        {
            var socket = row.Place("Socket", 52f, 52f).AddIcon(Icons.Star, Palette.Slate.WithAlpha(0.8f)).RectTransform;
            return socket.Stretch("Star").Hidden().AddIcon(Pictures.Star).Transform;
        }
    }
}
