using Content.Screens.Kit;
using Game.Interface.HeroWindow;
using Platform.Input;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens.HeroWindow;

/// <summary>The hero window's frame, which fills the screen: its button, its tab row and its close button.</summary>
internal static class HeroWindowLayout
{
    public const float HeaderHeight = 150f;
    public const float Margin = 32f;

    public static HeroWindowScreen Build()
    {
        var root = new RectTransform("Hero window screen");
        var open = root.Place("Hero window button", 88f, 88f);
        var window = root.Stretch("Hero window").Hidden().With(new Modal());
        window.AddImage(null, Palette.Navy);
        window
            .Place("Glow", Anchor.Centre, -250f, -60f, 2200f, 2200f)
            .AddImage(Plates.Glow, Palette.Blue.WithAlpha(0.4f));
        window
            .Place("Header", Anchor.Top, 0f, 0f, 8000f, HeaderHeight - 14f)
            .AddImage(null, Palette.Ink.WithAlpha(0.6f));
        return root.Add(
            new HeroWindowScreen
            {
                OpenButton = open.AddIconButton(Palette.Teal, Icons.Hero, Key.H),
                Notification = open.AddBadge(),
                Window = window,
                SkinsWindow = SkinsTab.Build(window.Stretch("Skins")),
                SkillsWindow = SkillsTab.Build(window.Stretch("Skills").Hidden()),
                SkinsOpenButton = Tab(window, "Skins tab", 0, Icons.Shirt, "wardrobe/skins"),
                SkillsOpenButton = Tab(window, "Skills tab", 1, Icons.Bolt, "wardrobe/skills"),
                CloseButton = window
                    .Place("Close", Anchor.TopRight, -Margin, -20f, 88f, 88f)
                    .AddIconButton(Palette.Red, Icons.Close, Key.Escape),
            }
        );
    }

    private static WindowSelectButton Tab(
        RectTransform window,
        string name,
        int index,
        Sprite symbol,
        LocalizedString text
    )
    {
        var tab = window.Place(name, Anchor.TopLeft, Margin + 360f * index, -20f, 340f, 96f);
        tab.AddImage(Plates.Raised, Palette.Slate.Lighter(0.12f));
        var icon = tab.Place("Icon", Anchor.Left, 24f, 4f, 56f, 56f).AddIcon(symbol);
        var label = tab.Stretch("Text", 88f, 10f, 20f, 18f).AddText(text, 38f).Text;
        return new WindowSelectButton(tab.AddClick(), icon, label, Palette.Gold, tab.AddBadge());
    }
}
