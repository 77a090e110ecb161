using Game.Foundation.Texts;
using Game.Foundation.Views;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens.Kit;

/// <summary>Fills a rectangle with a picture, a text, a panel or a bar in the game's style.</summary>
public static class Visuals
{
    extension(RectTransform rectangle)
    {
        /// <summary>A sprite stretched over the rectangle; a plain colour without one.</summary>
        public Image AddImage(Sprite? sprite, Color color) =>
            rectangle.Add(new Image { Sprite = sprite, Color = color });

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image AddIcon(Sprite? sprite, Color? tint = null) =>
            rectangle.Add(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    KeepsAspect = true,
                }
            );

        /// <summary>An outlined label for code to write into.</summary>
        public Label AddLabel(float size, Color? color = null, TextAlignment alignment = TextAlignment.Centre) =>
            rectangle.Add(
                new Label
                {
                    FontSize = size,
                    Color = color ?? Color.White,
                    Alignment = alignment,
                    Outline = Palette.Ink,
                }
            );

        /// <summary>An outlined label that shows an entry of the string tables.</summary>
        public TextLocalizationEvent AddText(
            LocalizedString text,
            float size,
            Color? color = null,
            TextAlignment alignment = TextAlignment.Centre
        ) => rectangle.Add(new TextLocalizationEvent(rectangle.AddLabel(size, color, alignment), text));

        /// <summary>A rounded, rimmed plate with a shadow, for windows and for what floats over the world.</summary>
        public RectTransform AsPanel(Color? color = null)
        {
            rectangle.Stretch("Shadow", -30f, -22f, -30f, -38f).AddImage(Plates.Shadow, Palette.Ink.WithAlpha(0.45f));
            rectangle.Stretch("Rim").AddImage(Plates.Rounded, (color ?? Palette.Navy).Lighter(0.2f));
            rectangle.Stretch("Plate", 3f).AddImage(Plates.Rounded, color ?? Palette.Navy);
            return rectangle;
        }

        /// <summary>A flat rounded plate, for the rows and tiles on a panel.</summary>
        public RectTransform AsTile(Color? color = null) =>
            rectangle.AddImage(Plates.Rounded, color ?? Palette.Slate).RectTransform;

        /// <summary>One layer of a bar's filling, inside the bar's trough.</summary>
        public Image AddBarFill(Color color) => rectangle.Stretch("Fill", 4f).AddImage(Plates.Gloss, color);

        public SimpleProgressBar AddBar(Color color) =>
            rectangle.Add(new SimpleProgressBar(rectangle.AsTile(Palette.Ink).AddBarFill(color)));

        /// <summary>A glow and slowly turning rays, to stand behind a prize.</summary>
        public RectTransform AsSunburst(Color color)
        {
            rectangle
                .Stretch("Rays")
                .With(new Rotator(new Vector3(0f, 0f, -0.3f), useDeltaTime: false))
                .AddImage(Plates.Rays, color.WithAlpha(0.6f));
            rectangle.Stretch("Glow").AddImage(Plates.Glow, color.WithAlpha(0.55f));
            return rectangle;
        }

        /// <summary>A red dot with an exclamation mark on the top right corner, for a button with something to claim.</summary>
        public RectTransform AddBadge()
        {
            var badge = rectangle.Place("Badge", Anchor.TopRight, 12f, 12f, 42f, 42f);
            badge.AddImage(Plates.RaisedDisc, Palette.Red);
            badge.Stretch("Mark", 7f).AddIcon(Icons.Exclamation);
            return badge;
        }
    }
}
