/*
 * Builds the views through which the player is offered rewards: two pop-ups and two small buttons.
 * Skin and Skill differ only in name, accent and icon size, and share PopUp, which makes a hidden
 * window and ties its buttons to the OfferView. Timer and Money each build a bare element with a
 * labelled button, then pass its parts to their own view component.
 */
using Content.Screens.Kit;
using Game.Foundation.Adverts;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Interface.MoneyOffer;
using Game.Interface.Offers;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.Rewards;

/// <summary>The pop-ups for a capsule's prizes, and the two offers in the top left corner.</summary>
internal static class OfferScreens
{
    public static OfferView Skin() => PopUp("Skin prize", Palette.Teal, iconSize: 380f);

    public static OfferView Skill() => PopUp("Skill prize", Palette.Orange, iconSize: 250f);

    public static OfferTimer Timer()
    {
        var root = Placing.Element("Daily reward button", 236f, 88f);
        var (button, time) = root.AddLabelledButton(Palette.Orange, Pictures.Gift, Key.L);
        return root.Add(
            new OfferTimer
            {
                TimeText = time,
                ClickButton = button,
                Notification = root.AddBadge().Hidden(),
            }
        );
    }

    public static RewardOfferView Money()
    {
        var root = Placing.Element("Money offer", 200f, 88f);
        var (button, amount) = root.Stretch("Button").AddLabelledButton(Palette.Violet, Icons.Advert, Key.M);
        // This one image both darkens the button and is the bar that SimpleProgressBar works on.
        // Its margin of 4 leaves the button's edge uncovered.
        var shade = button.RectTransform.Stretch("Cooldown", 4f).AddImage(Plates.Rounded, Palette.Ink.WithAlpha(0.55f));

        // Over the face, but under the key's cap.
        shade.Transform.SiblingIndex = 1;
        var text = amount.Transform.Add(new TextLocalizationEvent(amount, "rewards/moneyOffer", ""));
        return root.Add(new RewardOfferView(button, text, root.Add(new SimpleProgressBar(shade))));
    }

    private static OfferView PopUp(string name, Color accent, float iconSize)
    {
        var frame = new WindowFrame(name, 760f, 820f, accent);
        var stage = frame.Body.Place("Stage", Anchor.Top, 0f, 30f, 480f, 480f).AsSunburst(Palette.Gold);
        frame.Body.Place("Hint", Anchor.Bottom, 0f, 140f, 680f, 90f).AddText("rewards/offerHint", 30f);
        // The view receives this wrapper as its Button, not the claim button inside. Both measure
        // 420 by 110, and whatever moves or scales the wrapper carries the real button along.
        var pulse = frame.Body.Place("Pulse", Anchor.Bottom, 0f, 14f, 420f, 110f);
        var claim = pulse
            .Place("Claim", 420f, 110f)
            .AddButton(Palette.Violet, Icons.Advert, "rewards/claim", Key.Enter);
        // Both pop-ups read the same settings file, so an edit there changes both. The icon gets
        // no sprite here, as the prize is not known while building.
        var view = new OfferView(GameData.Load<OfferViewSettings>("Interface/offer-view.json"))
        {
            Background = frame.Veil,
            Window = frame.Panel,
            Icon = stage.Place("Prize", iconSize, iconSize).AddIcon(null),
            Button = pulse,
            Title = frame.Title.Transform.Add(new TextLocalizationEvent(frame.Title, "rewards/offerTitle", "")),
        };
        // The claim is tied to the RewardButton's OnComplete and not to the click itself. The
        // handlers belong to the view, so they can only be attached once it exists.
        claim.Transform.Add(new RewardButton(AdsPlacement.SkinReward)).OnComplete += view.ClaimClicked;
        frame.Close.OnClicked += view.CloseClicked;
        // The veil has a handler of its own, so a press beside the window may be refused where the
        // close button is obeyed.
        frame.AddVeilButton().OnClicked += view.CloseIfClaimNotActive;
        return frame.Root.Hidden().Add(view);
    }
}
