/*
 * Lays out a wheel of portrait buttons and a single button for a skin offer, and returns each as
 * the component that runs it. Both methods build a new tree of rectangles on every call and keep
 * nothing between calls. The portraits and the offered skin start without a picture, and their
 * empty icons are handed to the components.
 */
using Content.Screens.Kit;
using Game.Foundation.Texts;
using Game.Interface.CharacterWheel;
using Game.Interface.SkinOffer;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.HeroWindow;

/// <summary>The wardrobe's share of the display: the character wheel and the skin on loan.</summary>
internal static class WardrobeHud
{
    private const int WheelButtons = 5;
    private const float PortraitSize = 112f;

    public static SkinSelectorContainer Wheel()
    {
        var wheel = new RectTransform("Character wheel")
            .At(Anchor.Right, -20f, 130f, PortraitSize, 380f)
            .With(new KeyBinding(Key.MouseWheel));
        // The binding draws nothing by itself, so the cap is added by hand; for the wheel it is a
        // picture of a mouse, not a lettered cap.
        wheel.AddKeyCap(Key.MouseWheel);
        return wheel.Add(
            new SkinSelectorContainer(
                [.. Enumerable.Range(0, WheelButtons).Select(slot => Portrait(wheel, slot))],
                distance: 72f,
                scrollSizeFactor: 3.1f
            )
        );
    }

    public static TemporarySkinOfferView SkinOffer()
    {
        var offer = Placing.Element("Skin offer", 170f, 190f);
        var button = offer.Stretch("Borrow").AddImage(Plates.Raised, Palette.Violet).RectTransform;
        var icon = button.Place("Skin", Anchor.Top, 0f, -8f, 124f, 124f).AddIcon(null);
        button.Place("Price", Anchor.TopRight, -8f, -8f, 40f, 40f).AddIcon(Icons.Advert);
        var terms = button.Place("Terms", Anchor.Bottom, 0f, 20f, 156f, 36f);
        var text = terms.Add(new TextLocalizationEvent(terms.AddLabel(21f), "wardrobe/freeFor", ""));
        return offer.Add(new TemporarySkinOfferView(icon, button.AddClick(Key.T), text));
    }

    private static SkinButton Portrait(RectTransform wheel, int slot)
    {
        var button = wheel.Place($"Slot {slot}", PortraitSize, PortraitSize);
        button.Stretch("Plate").AddImage(Plates.Disc, Palette.Navy);
        // The radius of 112 / 2 - 5 = 51 is half the window's side of 102, which makes the window
        // a circle. The rim is added after the face so that it covers the cut edge.
        var face = button
            .Stretch("Window", 5f)
            .With(new Mask { CornerRadius = PortraitSize / 2f - 5f })
            .Stretch("Face")
            .AddIcon(null);
        button.Stretch("Rim").AddImage(Plates.ThinRing, Color.White);
        return button.Add(new SkinButton(face, button.Add(new CanvasGroup())));
    }
}
