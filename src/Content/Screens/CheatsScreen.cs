/*
 * Builds the cheat panel as an open button and a hidden window holding a column of six rows. Row,
 * Caption and Slot fix the common layout, and each row carries a view component that receives the
 * controls it needs. Build returns the screen view, which gets the open and close buttons and the
 * window's body.
 */
using Content.Screens.Kit;
using Game.Foundation.Views;
using Game.Progression.Cheats;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The developers' panel: a small button on the left edge, and a window with a row for each cheat.</summary>
internal static class CheatsScreen
{
    /// <summary>
    /// Six rows 100 high with five gaps of 14 take up 670 of the window's 830; count again before
    /// adding a row.
    /// </summary>
    private const float RowWidth = 1000f;
    private const float ButtonWidth = 250f;
    private const float ButtonHeight = 76f;
    private const float Gap = 14f;

    public static CheatsScreenView Build()
    {
        var root = new RectTransform("Cheats");
        var open = root.Place("Open", Anchor.Left, 28f, -70f, 72f, 72f).AddIconButton(Palette.Slate, Icons.Crown);
        var frame = new WindowFrame("Cheat panel", RowWidth + 64f, 830f, Palette.Slate, "cheats/title");
        // Hidden from the start, while the open button stays outside the frame so that it can
        // still be pressed.
        frame.Root.Hidden().SetParent(root, keepWorldPose: false);
        var rows = frame.Body.AsColumn(Gap);

        AddMoney(Row(rows, "Money", "cheats/money"));

        var skins = Row(rows, "Skins", "cheats/skins");
        skins.Add(
            new CharactersAndSkinsCheatItemView(
                Slot(skins, "Unlock").AddButton(Palette.Green, Icons.Shirt, "cheats/unlock")
            )
        );

        var skills = Row(rows, "Skills", "cheats/skills");
        skills.Add(
            new SkillsCheatItemView(Slot(skills, "Unlock").AddButton(Palette.Green, Icons.Bolt, "cheats/unlock"))
        );

        // Made without Row because its caption is a label handed to the view to fill in, where Row
        // would write a fixed text.
        var missions = rows.Place("Missions", RowWidth, 100f).AsTile();
        missions.Add(
            new MissionsCheatItemView(
                Caption(missions).AddLabel(32f, alignment: TextAlignment.Left),
                Slot(missions, "Skip").AddButton(Palette.Orange, Icons.Check, "cheats/skip"),
                Slot(missions, "Teleport", fromRight: 1).AddButton(Palette.Blue, Icons.Pin, "cheats/teleport")
            )
        );

        var adverts = Row(rows, "Adverts", "cheats/adverts");
        // One call gives both the button and its label, and the view takes the two, so it can
        // change the wording along with the state.
        var (toggle, state) = Slot(adverts, "Toggle").AddLabelledButton(Palette.Violet, Icons.Advert);
        adverts.Add(new AdsCheatItemView(toggle, state));

        // The outer lambda takes a language code and returns a template, so a button is made only
        // when the view calls for it.
        Row(rows, "Language", "cheats/language")
            .Stretch("Options", Gap)
            .AsRow(Gap, Anchor.Right)
            .Add(new LanguageItemView(code => () => Language(code)));

        return root.Add(new CheatsScreenView(open, frame.Close, frame.Root.Add(new CheatsBodyView())));
    }

    private static void AddMoney(RectTransform row)
    {
        // The offset of -278 clears the button's 250 and a gap on either side of it, the same
        // place as a slot with fromRight 1.
        var bar = row.Place("Slider", Anchor.Right, -ButtonWidth - 2f * Gap, 0f, 500f, 56f);
        // Steps of 500 up to 50,000 give a hundred steps, and the slider starts at 10,000.
        var slider = bar.Add(
            new Slider(bar.AsTile(Palette.Ink).AddBarFill(Palette.Gold), max: 50_000f, step: 500f) { Value = 10_000f }
        );
        row.Add(
            new MoneyCheatItemView(
                slider,
                bar.Stretch("Count").AddLabel(32f),
                Slot(row, "Add").AddButton(Palette.Green, Icons.Plus, "cheats/add")
            )
        );
    }

    /// <summary>
    /// The label shows the bare code, so the button needs no text of its own in the language files.
    /// </summary>
    private static SimpleButton Language(string code)
    {
        var (button, label) = Placing
            .Element(code, ButtonWidth, ButtonHeight)
            .AddLabelledButton(Palette.Blue, Icons.Flag);
        label.Text = code;
        return button;
    }

    private static RectTransform Row(RectTransform rows, string name, LocalizedString caption)
    {
        var row = rows.Place(name, RowWidth, 100f).AsTile();
        Caption(row).AddText(caption, 32f, alignment: TextAlignment.Left);
        return row;
    }

    private static RectTransform Caption(RectTransform row) => row.Place("Caption", Anchor.Left, 26f, 0f, 430f, 60f);

    /// <summary>
    /// Slots count from the right edge: 0 lies 14 in from it and 1 lies 278 in. Slot 1 then starts
    /// at 472 in a row of 1000, just past the caption, which ends at 456.
    /// </summary>
    private static RectTransform Slot(RectTransform row, string name, int fromRight = 0) =>
        row.Place(name, Anchor.Right, -Gap - fromRight * (ButtonWidth + Gap), 0f, ButtonWidth, ButtonHeight);
}
