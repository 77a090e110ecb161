using Content.Screens.Kit;
using Game.Combat.DamageNumbers;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The look of the numbers that float up from whoever is hit.</summary>
internal static class DamageNumbersScreen
{
    public static IInstaller Installer() =>
        new DamageViewInstaller(() => new RectTransform("Damage numbers").Add(new DamageView(Number)));

    private static DamageViewText Number()
    {
        var root = Placing.Element("Number", 240f, 64f);
        return root.Add(
            new DamageViewText(root.AddLabel(42f), root.Add(new CanvasGroup()), moveDistance: 170f, lifetime: 0.9f)
        );
    }
}
