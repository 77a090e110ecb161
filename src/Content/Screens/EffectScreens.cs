using Content.Screens.Kit;
using Game.Interface.ScreenEffects;
using Platform.Tweening;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The curtain, and the ring and arrows with which lessons point to a button.</summary>
public static class EffectScreens
{
    private const float ArrowSize = 84f;

    public static IInstaller Installer() => new ScreenEffectsInstaller(Curtain, Ring, Arrows);

    private static Curtain Curtain()
    {
        var root = new RectTransform("Curtain");
        return root.Add(
            new Curtain(root.Stretch("Cloth").AddImage(null, Color.White), black: Color.Black, white: Color.Clear)
        );
    }

    private static ButtonHighlighter Ring()
    {
        var root = new RectTransform("Highlight");
        root.Stretch("Halo", -8f).AddImage(Plates.Disc, Palette.Gold);
        var ripple = root.Stretch("Ripple", -8f).AddImage(Plates.Ring, Palette.Gold);
        root.Place("Tail", Anchor.Top, 0f, 62f, 60f, 60f).AddIcon(Icons.ArrowDown, Palette.Gold);
        var badge = root.Place("Badge", Anchor.Top, 0f, 122f, 0f, 76f);
        badge.AddImage(Plates.Raised, Palette.Gold);
        var text = badge
            .Stretch("Text", 20f, 6f, 20f, 12f)
            .Add(
                new Label
                {
                    FontSize = 34f,
                    Color = Palette.Ink,
                    Wraps = false,
                }
            );
        badge.Add(new TextFitter(text, margin: 56f, maxWidth: 900f));
        return root.Add(
            new ButtonHighlighter
            {
                Image = ripple,
                StartColor = Palette.Gold,
                EndColor = Palette.Gold.WithAlpha(0f),
                SizeScaler = 1.6f,
                Notification = badge,
                BadgeText = text,
                NotificationSizeScaler = 1.05f,
                Duration = 0.9f,
                Ease = Ease.Linear,
            }
        );
    }

    private static ArrowHighlighter Arrows()
    {
        var root = new RectTransform("Arrow highlight");
        return root.Add(
            new ArrowHighlighter(
                Arrow(Anchor.Left, -ArrowSize, Icons.ArrowRight),
                Arrow(Anchor.Right, ArrowSize, Icons.ArrowLeft)
            )
        );

        // On a disc, because it may stand over a neighbour of its button.
        Transform Arrow(Vector2 side, float x, Sprite icon)
        {
            var disc = root.Place("Arrow", side, x, 0f, ArrowSize, ArrowSize)
                .With(new ButtonPulsator(1.25f, stepTime: 0.3f));
            disc.AddImage(Plates.Disc, Palette.Navy);
            disc.Stretch("Icon", 8f).AddIcon(icon, Palette.Gold);
            return disc;
        }
    }
}
