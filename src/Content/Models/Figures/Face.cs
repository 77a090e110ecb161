/*
 * Draws the features of a face on the flat front of the head, with a mood choosing the brows, the
 * eye opening and the mouth. Eyes, brows and ears are given for one side and mirrored; nose and
 * mouth are placed once in the middle. Parts lie a few millimetres apart in depth so that they
 * cover each other in a fixed order.
 */
namespace Content.Models.Figures;

/// <summary>Sculpts eyes, brows, nose, ears and mouth. The head runs from the chin at 0 to the crown at 0.46 and is 0.42 wide.</summary>
public static class Face
{
    /// <summary>How far forward the flat of the face lies.</summary>
    public const float Front = 0.195f;
    public const float EyeHeight = 0.245f;
    public const float EyeSide = 0.076f;

    private static readonly Color White = Color.Hex(0xFFFDF5);
    private static readonly Color Lips = Color.Hex(0x5E2430);

    internal static void Sculpt(Sculptor sculptor, FigureLook look)
    {
        // Leaves the head without any features, ears and nose included.
        if (look.Mood == Mood.Blank)
        {
            return;
        }

        // Brow slant grows from -9 degrees for a friendly look to 24 for the moods not named here,
        // which share the last case.
        var (browHeight, browSlant, eyeOpening) = look.Mood switch
        {
            Mood.Friendly => (0.335f, -9f, 0.054f),
            Mood.Calm => (0.322f, -2f, 0.048f),
            Mood.Stern => (0.3f, 9f, 0.044f),
            Mood.Sly => (0.296f, 14f, 0.038f),
            _ => (0.302f, 24f, 0.048f),
        };
        // White, iris, glint and brow lie at 0.01, 0.013, 0.016 and 0.019 before the face. The
        // iris height follows the eye opening, so narrowed eyes don't let it spill over the white.
        sculptor
            .OnBoth(Bone.Head)
            .Detail()
            .At(EyeSide, EyeHeight, Front + 0.01f)
            .Disc(White, 0.047f, eyeOpening)
            .At(EyeSide - 0.008f, EyeHeight - 0.004f, Front + 0.013f)
            .Disc(look.Eyes, 0.026f, eyeOpening * 0.66f)
            .At(EyeSide + 0.002f, EyeHeight + 0.01f, Front + 0.016f)
            .Patch(White, 0.014f, 0.014f)
            .At(EyeSide + 0.002f, browHeight, Front + 0.019f, roll: browSlant)
            .Patch(look.Hair.Darker(0.2f), 0.11f, 0.032f)
            .At(0.2f, 0.21f, 0f, roll: -80f)
            .Tube(look.Skin, Outline.Square, new(0f, 0.05f, 0.035f), new(0.06f, 0.03f, 0f));
        sculptor
            .On(Bone.Head)
            .Detail()
            .At(0f, 0.182f, Front, pitch: 104f)
            .Spike(look.Skin.Darker(0.1f), 0.033f, 0.066f);
        Mouth(sculptor.At(0f, 0.118f, Front + 0.004f, roll: look.Mood == Mood.Sly ? 10f : 0f), look.Mood);
    }

    private static void Mouth(Sculptor sculptor, Mood mood)
    {
        // Top and bottom are half widths. A wider top reads as a smile, a wider bottom as a frown.
        var (top, bottom, height) = mood switch
        {
            Mood.Friendly => (0.066f, 0.03f, 0.02f),
            Mood.Calm => (0.046f, 0.028f, 0.009f),
            Mood.Stern => (0.036f, 0.052f, 0.008f),
            Mood.Sly => (0.074f, 0.045f, 0.017f),
            _ => (0.05f, 0.072f, 0.02f),
        };
        sculptor.Polygon(
            Lips,
            new(-bottom, -height, 0f),
            new(bottom, -height, 0f),
            new(top, height, 0f),
            new(-top, height, 0f)
        );
        // Calm and Stern, at 0.009 and 0.008, are too thin for teeth and stay closed.
        if (height > 0.01f)
        {
            // Keeps the teeth inside the lips and caps them on wide mouths: Friendly gives 0.056 -
            // 0.006 = 0.05, although its top is 0.066.
            var teeth = MathF.Min(top, 0.056f) - 0.006f;
            sculptor.Polygon(
                White,
                new(-teeth, 0f, 0.003f),
                new(teeth, 0f, 0.003f),
                new(teeth, height - 0.003f, 0.003f),
                new(-teeth, height - 0.003f, 0.003f)
            );
        }
    }
}
