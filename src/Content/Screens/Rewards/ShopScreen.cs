/*
 * Builds the shop's button and the hidden window with its single item, free money. Window puts a
 * sold-out text in the body and then covers it with the item's card, which AddMoneyItem fills. The
 * card's parts are handed to a ShopMoneyItemView on the card, while the ShopView on the window's
 * root only receives the close button.
 */
using Content.Screens.Kit;
using Game.Interface.Shop;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.Rewards;

/// <summary>The shop's button and its window.</summary>
internal static class ShopScreen
{
    public static ShopOpenButtonScreen OpenButton()
    {
        var root = Placing.Element("Shop button", 88f, 88f);
        return root.Add(
            new ShopOpenButtonScreen(root.Stretch("Button").AddIconButton(Palette.Green, Icons.Shop, Key.K))
        );
    }

    public static ShopView Window()
    {
        var frame = new WindowFrame("Shop", 680f, 840f, Palette.Green, "rewards/shop");

        // The card covers this for as long as it is on sale.
        frame.Body.Stretch("Sold out", 40f).AddText("rewards/soldOut", 38f, Palette.Mist);
        // Stretched without a margin and added after the text, so the tile hides the text while it
        // is shown.
        AddMoneyItem(frame.Body.Stretch("Free money").AsTile());
        return frame.Root.Hidden().Add(new ShopView(frame.Close));
    }

    private static void AddMoneyItem(RectTransform card)
    {
        var stage = card.Place("Stage", Anchor.Top, 0f, -50f, 440f, 440f).AsSunburst(Palette.Gold);
        // The three pictures overlap, and the order of adding is the order of depth: notes at the
        // back, bag in the middle, coin in front.
        stage.Place("Notes", Anchor.Centre, -112f, -66f, 160f, 160f).AddIcon(Pictures.Cash);
        stage.Place("Bag", 280f, 280f).AddIcon(Pictures.MoneyBag);
        stage.Place("Coin", Anchor.Centre, 116f, -84f, 104f, 104f).AddIcon(Pictures.Coin);
        card.Place("Name", Anchor.Top, 0f, -20f, 540f, 60f).AddText("rewards/freeMoney", 44f);

        var get = card.Place("Get", Anchor.Bottom, 0f, 40f, 420f, 110f);
        // Shares its place with the "Get" button, 44 to 144 against 40 to 150 from the bottom, so
        // only one of the two should show at a time. It starts hidden, and the view is given both
        // roots.
        var wait = card.Place("Wait", Anchor.Bottom, 0f, 44f, 340f, 100f).Hidden().AsTile(Palette.Ink);
        // The clock ends at 40 + 60 = 100, which is why the timer's label below starts at a left
        // margin of 104.
        wait.Place("Clock", Anchor.Left, 40f, 0f, 60f, 60f).AddIcon(Icons.Clock, Palette.Mist);
        card.Add(
            new ShopMoneyItemView
            {
                GetButton = get.AddButton(Palette.Violet, Icons.Advert, "rewards/get", Key.Enter),
                GetRoot = get,
                TimerRoot = wait,
                Timer = wait.Stretch("Time", 104f, 10f, 30f, 10f).AddLabel(52f),
                Amount = card.Place("Amount", Anchor.Bottom, 0f, 166f, 500f, 90f).AddLabel(72f, Palette.Gold),
            }
        );
    }
}
