using Content.Progression;
using Content.Screens.Hud;
using Content.Screens.Kit;
using Game.Hero.Skins;
using Game.Interface.HeroWindow.Preview;
using Game.Interface.HeroWindow.Skins;
using Platform.Timeline;
using Platform.Ui;
using static Content.Screens.HeroWindow.HeroWindowLayout;

namespace Content.Screens.HeroWindow;

/// <summary>The skins tab: characters on the left, the living preview in the middle, the shelf on the right.</summary>
internal static class SkinsTab
{
    private const float TileWidth = 300f;
    private const float TileHeight = 390f;
    private const float Gap = 16f;
    private const float ShelfWidth = 2f * TileWidth + Gap + 24f + 2f * Gap;
    private const float PortraitSize = 132f;
    private const int HiddenTiles = 3;

    public static SkinsWindowView Build(RectTransform tab)
    {
        var stand = tab.Stretch("Stand", Margin + PortraitSize, HeaderHeight, Margin + ShelfWidth, Margin);
        stand.Place("Light", 860f, 860f).AsSunburst(Palette.Teal.WithAlpha(0.3f).Darker(0.45f));
        var preview = stand.Stretch("Preview", 0f, 60f, 0f, 30f);
        var player = preview.Add(new FilmPlayer(preview.AddIcon(null)));
        player.Play(Films.Hero);
        preview.Add(new HeroRotator(player, speed: 6f, smooth: 3f));
        stand.Place("Hint", Anchor.Bottom, 0f, 0f, 500f, 40f).AddText("wardrobe/spin", 26f, Palette.Mist);

        var shelf = tab.Place("Shelf", Anchor.BottomRight, -Margin, Margin, ShelfWidth, 1080f - HeaderHeight - Margin)
            .AsPanel(Palette.Ink.Lighter(0.04f));
        var scroll = shelf.Stretch("Offers", Gap).AddScrollView();
        var column = tab.Place("Characters", Anchor.TopLeft, Margin, -HeaderHeight - 8f, PortraitSize, 0f)
            .AsColumn(Gap, Anchor.Top);
        return tab.Add(
            new SkinsWindowView
            {
                MoneyView = tab.Place("Money", Anchor.TopRight, -Margin - 220f, -24f, 250f, 88f).AddMoneyView(),
                CharacterName = stand.Place("Name", Anchor.Top, 0f, 0f, 520f, 90f).AddLabel(72f),
                CharacterButtons = [.. Wardrobe.Characters.Select(character => Portrait(column, character))],
                SkinViews = Wardrobe.Characters.ToDictionary(
                    character => character.Config,
                    character => Tiles(scroll, character)
                ),
                Scroll = scroll,
            }
        );
    }

    private static CharacterBtn Portrait(RectTransform column, PlayableCharacter character)
    {
        var button = column.Place(character.Config.Id, PortraitSize, PortraitSize).AsTile();
        var face = button.Stretch("Face", 6f).AddIcon(character.Portrait);
        return new CharacterBtn(
            character.Config,
            button.AddClick(),
            button.Stretch("Selected", -3f).AddImage(Plates.Frame, Palette.Gold).Transform,
            face,
            character.PortraitWearing
        );
    }

    private static SkinButtonsView Tiles(ScrollView scroll, PlayableCharacter character)
    {
        var grid = scroll.RectTransform.Stretch("Tiles").AsScrollContent(Gap, columns: 2).Hidden();
        SkinBtn[] buttons = [.. character.Offers.Select(offer => Tile(grid, offer))];
        for (var i = 0; i < HiddenTiles; i++)
        {
            grid.Place("Hidden", TileWidth, TileHeight)
                .AsTile(Palette.Navy)
                .Place("Mark", 120f, 120f)
                .AddIcon(Icons.Question, Palette.Slate);
        }

        return new SkinButtonsView(grid, buttons);
    }

    private static SkinBtn Tile(RectTransform grid, SkinBtnConfig offer)
    {
        var tile = grid.Place(offer.SkinId, TileWidth, TileHeight).AsTile();
        var (forAdverts, forMoney, owned, worn) = (
            tile.Stretch("For adverts"),
            tile.Stretch("For money"),
            tile.Stretch("Owned"),
            tile.Stretch("Worn")
        );
        forAdverts.Place("Rays", Anchor.Top, 0f, 0f, 290f, 290f).AsSunburst(Palette.Violet);
        worn.AddImage(Plates.Rounded, Palette.Green.WithAlpha(0.18f));
        worn.Stretch("Frame").AddImage(Plates.Frame, Palette.Green);
        Pill(owned, Palette.Blue, offer.TypeIcon).AddText("wardrobe/wear", 32f);
        Pill(worn, Palette.Green, Icons.Check).AddText("wardrobe/worn", 32f);
        tile.Place("Item", Anchor.Top, 0f, -18f, 240f, 240f).AddIcon(offer.Icon);
        tile.Place("Slot", Anchor.TopLeft, 14f, -14f, 42f, 42f).AddIcon(offer.TypeIcon, Palette.Mist);
        tile.Place("Name", Anchor.Bottom, 0f, 90f, TileWidth - 24f, 42f).AddText(offer.Name, 30f);
        var loan = tile.Place("Loan", Anchor.TopRight, -10f, -10f, 170f, 44f).AsTile(Palette.Ink);
        return tile.Add(
            new SkinBtn
            {
                SkinBtnConfig = offer,
                Button = tile.AddClick(),
                TryButton = tile.Place("Try", Anchor.TopRight, -6f, -6f, 136f, 54f)
                    .AddButton(Palette.Violet, Icons.Advert, "wardrobe/try"),
                Selected = worn,
                Deselected = owned,
                RewardButton = forAdverts,
                RewardsCount = Pill(forAdverts, Palette.Violet, Icons.Advert).AddLabel(32f),
                RewardsCountPattern = "wardrobe/free",
                MoneyButton = forMoney,
                CostText = Pill(forMoney, Palette.Orange, Pictures.Coin).AddLabel(34f),
                TooDearColor = Palette.Red.Lighter(0.55f),
                OpeningTimeRoot = loan,
                OpeningTimeText = loan.Stretch("Time", 6f).AddLabel(24f, Palette.Gold),
                OpeningTimePattern = "wardrobe/lent",
            }
        );
    }

    /// <summary>The strip along a tile's foot that says what a click does. Returns the room for its text.</summary>
    private static RectTransform Pill(RectTransform look, Color colour, Sprite icon)
    {
        var pill = look.Place("Pill", Anchor.Bottom, 0f, 12f, TileWidth - 24f, 74f)
            .AddImage(Plates.Raised, colour)
            .RectTransform;
        pill.Place("Icon", Anchor.Left, 18f, 3f, 44f, 44f).AddIcon(icon);
        return pill.Stretch("Text", 64f, 8f, 24f, 14f);
    }
}
