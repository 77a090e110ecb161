/*
 * Adds the face, the contents, the key cap and the click to a rectangle that already has its size.
 * The methods for buttons draw a face first, then the icon or label, and end in AddClick, which
 * binds the keys and adds the SimpleButton. AsControl draws the same kind of face but adds no
 * SimpleButton. Sizes are worked out once from the rectangle's height, so it must be set before
 * the call, and a later resize does not rescale the contents.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Platform.Input;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens.Kit;

/// <summary>Turns a rectangle of a fixed size into a button. The first key is shown on a cap, and every key presses it.</summary>
public static class Buttons
{
    private const float PressedScale = 0.94f;
    private const float CapHeight = 32f;

    extension(RectTransform rectangle)
    {
        /// <summary>An icon and, beside it, a text of the string tables.</summary>
        public SimpleButton AddButton(Color color, Sprite icon, LocalizedString text, params Key[] keys)
        {
            // The event component sits on the label's own transform and supplies its text, so the
            // label should not also be written to by hand.
            var (button, label) = rectangle.AddLabelledButton(color, icon, keys);
            label.Transform.Add(new TextLocalizationEvent(label, text));
            return button;
        }

        /// <summary>An icon and, beside it, a label for code to write into.</summary>
        public (SimpleButton Button, Label Label) AddLabelledButton(Color color, Sprite icon, params Key[] keys)
        {
            // Parts scale with the height. At 440 × 110 the icon is 66, the gap 11 and the font
            // 41.8, and the text may grow to 440 - 121 = 319. Icon, gap and text then fill 396,
            // which leaves 22 free at each end.
            var height = rectangle.Size.Y;
            var content = rectangle
                .AddFace(Plates.Raised, color)
                .Stretch("Content", 0f, 0f, 0f, 6f)
                .AsRow(height * 0.1f);
            content.Place("Icon", height * 0.6f, height * 0.6f).AddIcon(icon);
            var label = content.Place("Text", 0f, height * 0.7f).AddLabel(height * 0.38f);
            label.Transform.Add(new TextFitter(label, 0f, maxWidth: rectangle.Size.X - height * 1.1f));
            return (rectangle.AddClick(keys), label);
        }

        public SimpleButton AddIconButton(Color color, Sprite icon, params Key[] keys)
        {
            var margin = rectangle.Size.Y * 0.17f;
            // Taking 4 from the top margin and adding it to the bottom one lifts the icon without
            // changing its size.
            rectangle
                .AddFace(Plates.Raised, color)
                .Stretch("Icon", margin, margin - 4f, margin, margin + 4f)
                .AddIcon(icon);
            return rectangle.AddClick(keys);
        }

        /// <summary>Makes whatever has been drawn in it clickable.</summary>
        public SimpleButton AddClick(params Key[] keys)
        {
            // With no keys the button answers to clicks alone; the check also keeps keys[0] from
            // failing on an empty array.
            if (keys.Length > 0)
            {
                rectangle.With(new KeyBinding(keys)).AddKeyCap(keys[0]);
            }

            return rectangle.Add(new SimpleButton(PressedScale));
        }

        /// <summary>The look of a round control over the world; the caller adds the component that acts.</summary>
        public RectTransform AsControl(Color color, Sprite icon, KeyBinding binding)
        {
            // Here the face itself is told to shrink, as no SimpleButton is added to do it. The
            // binding must hold at least one key, because the cap shows Keys[0].
            var face = rectangle.AddFace(Plates.RaisedDisc, color, pressedScale: 0.88f);
            var margin = rectangle.Size.Y * 0.19f;
            face.Stretch("Icon", margin, margin - 5f, margin, margin + 5f).AddIcon(icon);
            rectangle.With(binding).AddKeyCap(binding.Keys[0]);
            return rectangle;
        }

        /// <summary>A picture of a key on the bottom edge.</summary>
        public RectTransform AddKeyCap(Key key)
        {
            // Mouse keys get a finished picture and return early; the rest go on to a cap built in
            // layers from back to front, with a name on top.
            if (MouseIcon(key) is { } mouse)
            {
                return rectangle.Place("Key", Anchor.Bottom, 0f, -18f, 44f, 44f).AddIcon(mouse).RectTransform;
            }

            var cap = rectangle.Place("Key", Anchor.Bottom, 0f, -17f, CapHeight, CapHeight);
            cap.Stretch("Rim", -2.5f).AddImage(Plates.Chip, Palette.Ink);
            cap.Stretch("Side").AddImage(Plates.Chip, Palette.Mist);
            var top = cap.Stretch("Top", 0f, 0f, 0f, 4f).AddImage(Plates.Chip, Color.White).RectTransform;
            var label = top.Stretch("Name")
                .Add(
                    new Label
                    {
                        FontSize = 20f,
                        Color = Palette.Navy,
                        Wraps = false,
                    }
                );
            NameKey(label, key);
            return cap.With(new TextFitter(label, 18f));
        }

        private RectTransform AddFace(Sprite plate, Color color, float pressedScale = 1f)
        {
            var face = rectangle.Stretch("Face").AddImage(plate, color).RectTransform;
            // Only the Raised plate gets a rounded gleam and any other gets a disc, so a new plate
            // of another outline needs its own case here.
            var gleam = face.Stretch("Gleam", 4f)
                .AddImage(plate == Plates.Raised ? Plates.Rounded : Plates.Disc, Color.White.WithAlpha(0.22f));
            rectangle.Add(new PressFeedback(face, gleam, pressedScale));
            return face;
        }
    }

    /// <summary>
    /// Null means that the key has no picture and needs a lettered cap.
    /// </summary>
    private static Sprite? MouseIcon(Key key) =>
        key switch
        {
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.MouseWheel => Icons.MouseWheel,
            _ => null,
        };

    private static void NameKey(Label label, Key key)
    {
        // These names are words, so they come from the string tables, for example under
        // "keys/Space". A key added to this list needs an entry there.
        if (key is Key.Space or Key.LeftShift or Key.Enter or Key.Escape)
        {
            label.Transform.Add(new TextLocalizationEvent(label, $"keys/{key}"));
        }
        else
        {
            // The subtraction gives a number, so Key.Three shows 2 + 1 = 3, provided that One to
            // Three are consecutive in the enum. Other keys show their enum name, as "T" for
            // Key.T.
            label.Text = key is >= Key.One and <= Key.Three ? $"{key - Key.One + 1}" : $"{key}";
        }
    }
}
