/*
 * Builds one window that carries two displays, a tombstone for reviving and a beating heart for
 * restoring health, above a shared claim button. Both displays fill the same area of the body, and
 * the DeathWindow receives them as Rip and Heart together with its texts, buttons and timings. The
 * root starts hidden.
 */
using Content.Screens.Kit;
using Game.Interface.Death;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.Hud;

/// <summary>The window that offers a revival or a refill of health.</summary>
internal static class DeathScreen
{
    public static DeathWindow Build()
    {
        var frame = new WindowFrame("Death window", 700f, 760f, Palette.Red);
        // Starts transparent, since the window is given this veil as its background, along with
        // the colour to show at 70% opacity and a duration of 0.4 s.
        frame.Veil.Color = Color.Clear;
        var (claim, claimText) = frame
            .Body.Place("Claim", Anchor.Bottom, 0f, 14f, 440f, 110f)
            .AddLabelledButton(Palette.Green, Icons.Advert, Key.Enter);
        var rip = Offer(frame.Body, "Revive", Pictures.Tombstone, Palette.Blue, "death/reviveHint");
        var heart = Offer(frame.Body, "Restore", Pictures.Heart, Palette.Red, "death/restoreHint");
        // The lookup goes by the name that Offer gives the child, so the two strings must change
        // together.
        heart
            .FindChild("Picture")!
            .Add(new HeartAnimation(scaler: 1.12f, durationIn: 0.1f, durationOut: 0.16f, interval: 0.5f));
        return frame
            .Root.Hidden()
            .Add(
                new DeathWindow
                {
                    ReviveLocalized = "death/revive",
                    RestoreHpLocalized = "death/restoreHealth",
                    RestoreLocalized = "death/restore",
                    ClaimButton = claim,
                    CloseButton = frame.Close,
                    Background = frame.Veil,
                    ShowedBackgroundColor = Color.Hex(0x2A0814).WithAlpha(0.7f),
                    BackgroundColorDuration = 0.4f,
                    Rip = rip,
                    Heart = heart,
                    Window = frame.Panel,
                    WindowShowDuration = 0.25f,
                    CaptionText = frame.Title,
                    ButtonText = claimText,
                }
            );
    }

    private static RectTransform Offer(RectTransform body, string name, Sprite picture, Color light, string hint)
    {
        // The 140 left free at the bottom makes room for the claim button, which reaches up to 14
        // + 110 = 124.
        var offer = body.Stretch(name, 0f, 0f, 0f, 140f);
        offer.Place("Light", Anchor.Top, 0f, 30f, 420f, 420f).AsSunburst(light);
        offer.Place("Picture", Anchor.Top, 0f, -36f, 280f, 280f).AddIcon(picture);
        offer.Place("Hint", Anchor.Bottom, 0f, 6f, 620f, 100f).AddText(hint, 30f);
        return offer;
    }
}
