/*
 * Turns one accessory into geometry on the bone it should move with. Colours are settled first,
 * then the switch shapes clothing through a Trunk made for the same sculptor, or directly on a
 * bone; kinds without a case go to Headwear. Garments are layered by margin, the distance they
 * stand off the body, so a new one needs a margin that fits between its neighbours.
 */
namespace Content.Models.Figures;

/// <summary>Sculpts accessories; those worn on the head are left to <see cref="Headwear"/>.</summary>
public static class Outfits
{
    /// <summary>
    /// The belt buckle's colour when no trim is given.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xFFCF4A);

    public static void Sculpt(Sculptor sculptor, Accessory accessory)
    {
        // A missing trim becomes a darker shade of the main colour, so Headwear receives a trim
        // that is set.
        var (color, trim) = (accessory.Color, accessory.Trim ?? accessory.Color.Darker(0.28f));
        var trunk = new Trunk(sculptor);
        switch (accessory.Kind)
        {
            case AccessoryKind.Stripes:
                foreach (var y in (float[])[0.03f, 0.17f, 0.31f])
                {
                    // Bands of 0.07 with gaps of 0.07. The margin is the smallest used here, so
                    // other garments lie over the stripes.
                    trunk.Wrap(color, y, y + 0.07f, 0.004f);
                }

                break;
            case AccessoryKind.Jacket:
                // The shirt's own colour serves as the jacket; this is what shows between its lapels.
                trunk.Strip(trim, new(-0.03f, 0.03f, 0.055f), new(0.48f, 0.07f, 0.13f), 0.007f);
                // Its outer edge, 0.03 at the bottom and 0.07 at the top, is the inner edge of the
                // strip above, so both can use one margin without overlapping.
                trunk.Strip(color, new(-0.03f, 0f, 0.03f), new(0.48f, 0f, 0.07f), 0.007f);
                break;
            case AccessoryKind.Vest:
                trunk.Wrap(color, 0.02f, 0.39f, 0.016f);
                // The straps start at 0.39 with the wrap's own margin, so they continue it without
                // a step.
                Straps(trunk, color, 0.39f, 0.016f);
                trunk.Wrap(trim, 0.17f, 0.24f, 0.021f);
                break;
            case AccessoryKind.Overalls:
                trunk.Wrap(color, -0.035f, 0.12f, 0.008f);
                trunk.Strip(color, new(0.12f, 0f, 0.13f), new(0.33f, 0f, 0.12f), 0.008f);
                Straps(trunk, color, 0.12f, 0.008f);
                trunk.Strip(trim, new(0.17f, 0f, 0.06f), new(0.26f, 0f, 0.06f), 0.012f);
                break;
            case AccessoryKind.Tie:
                trunk.Strip(color, new(0.16f, 0f, 0.04f), new(0.47f, 0f, 0.018f), 0.012f);
                break;
            case AccessoryKind.Scarf:
                sculptor
                    .On(Bone.Spine)
                    .Loft(color, Outline.Octagon, trunk.At(0.44f).Grown(0.02f), new(0.55f, 0.16f, 0.16f));
                // Half the box's depth is 0.015, so its back rests on the trunk's front.
                sculptor
                    .Detail()
                    .At(0.07f, 0.34f, trunk.Front(0.34f) + 0.015f, roll: 8f)
                    .Box(trim, 0.09f, 0.26f, 0.03f);
                break;
            case AccessoryKind.Chain:
                trunk.Strip(color, new(0.29f, 0f, 0.03f), new(0.48f, 0.085f, 0.115f), 0.024f);
                // The disc spans heights 0.21 to 0.31 and so covers the chain's lower end at 0.29;
                // its larger offset keeps it in front.
                sculptor.On(Bone.Spine).Detail().At(0f, 0.26f, trunk.Front(0.22f) + 0.028f).Disc(color, 0.05f, 0.05f);
                break;
            case AccessoryKind.Belt:
                trunk.Wrap(color, -0.04f, 0.035f, 0.012f);
                // Goes back to the accessory's own trim, because the fallback here is brass and
                // not the darker shade.
                trunk.Strip(accessory.Trim ?? Brass, new(-0.035f, 0f, 0.04f), new(0.03f, 0f, 0.04f), 0.017f);
                break;
            case AccessoryKind.Badge:
                sculptor
                    .On(Bone.Spine)
                    .Detail()
                    .At(-0.095f, 0.315f, trunk.Front(0.28f) + 0.026f)
                    .Disc(color, 0.04f, 0.048f);
                break;
            case AccessoryKind.Backpack:
                Straps(trunk, trim, 0.14f, 0.01f);
                // Half the depth is 0.09 but the centre is only 0.08 behind the back, so the pack
                // sinks in by 0.01 and leaves no gap. The pocket below sinks 0.005 into the pack
                // likewise.
                sculptor.On(Bone.Spine).At(0f, 0.25f, trunk.Back(0.25f) - 0.08f).Box(color, 0.32f, 0.38f, 0.18f);
                sculptor.Detail().At(0f, 0.18f, trunk.Back(0.25f) - 0.19f).Box(trim, 0.22f, 0.16f, 0.05f);
                break;
            case AccessoryKind.Skirt:
                // On the hips alone, so it does not bend with the legs. The trim colours the hem
                // from -0.36 to -0.3.
                sculptor
                    .On(Bone.Hips)
                    .Loft(
                        trim,
                        Outline.Octagon,
                        new(-0.36f, 0.29f, 0.27f),
                        new(-0.3f, 0.28f, 0.255f) { Paint = color },
                        new(0.09f, 0.192f, 0.143f)
                    );
                break;
            case AccessoryKind.ShoulderPads:
                // Sits on the arm bones, so the pads turn with the arms; the left one is the
                // mirror image.
                sculptor
                    .OnBoth(Bone.ArmRight)
                    .Loft(
                        trim,
                        Outline.Hexagon,
                        new(-0.1f, 0.105f),
                        new(-0.06f, 0.11f) { Paint = color },
                        new(0.04f, 0.1f),
                        new(0.1f, 0.05f)
                    );
                break;
            case AccessoryKind.Handbag:
                // The handle starts at the bag's top, -0.2, and as a detail is missing from the
                // far mesh, which keeps the bag.
                sculptor
                    .On(Bone.HandLeft)
                    .Loft(color, Outline.Square, new(-0.4f, 0.065f, 0.16f), new(-0.2f, 0.035f, 0.12f))
                    .Detail()
                    .Tube(trim, Outline.Square, new(-0.2f, 0.012f, 0.08f), new(-0.1f, 0.012f, 0.03f));
                break;
            default:
                Headwear.Sculpt(sculptor, accessory.Kind, color, trim);
                break;
        }
    }

    /// <summary>
    /// Runs matching strips up front and back to 0.49. The bottom should be the height where the
    /// garment's own wrap ends, as 0.12 is for the overalls.
    /// </summary>
    private static void Straps(Trunk trunk, Color color, float bottom, float margin)
    {
        trunk.Strip(color, new(bottom, 0.065f, 0.125f), new(0.49f, 0.065f, 0.125f), margin);
        trunk.Strip(color, new(bottom, 0.065f, 0.125f), new(0.49f, 0.065f, 0.125f), margin, back: true);
    }
}
