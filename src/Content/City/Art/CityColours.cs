/*
 * Holds the palette that the painters share, so that one edit here recolours a material wherever
 * it is used. Plain colours go straight to the mesh builders, while Lit and Glass wrap a colour in
 * a Paint that adds glow or gloss. The arrays are for random picks, and their elements are shared
 * too, so treat them as constants.
 */
namespace Content.City.Art;

/// <summary>The paints that the whole city shares.</summary>
internal static class CityColours
{
    public static readonly Color Asphalt = Color.Hex(0x68708A);
    public static readonly Color Pavement = Color.Hex(0xE0D1BC);
    public static readonly Color Sandstone = Color.Hex(0xE6D0A8);
    public static readonly Color Concrete = Color.Hex(0xC2BDB4);
    public static readonly Color Lawn = Color.Hex(0x7DB84E);
    public static readonly Color Hedge = Color.Hex(0x3F8A45);
    public static readonly Color Water = Color.Hex(0x45BCD0);
    public static readonly Color Sea = Color.Hex(0x2A7FBE);
    public static readonly Color White = Color.Hex(0xFAF4E6);
    public static readonly Color Yellow = Color.Hex(0xF6C243);
    public static readonly Color Red = Color.Hex(0xD9483B);
    public static readonly Color Terracotta = Color.Hex(0xC9633F);
    public static readonly Color Copper = Color.Hex(0x4FB39B);
    public static readonly Color Iron = Color.Hex(0x2E3A52);
    public static readonly Color Steel = Color.Hex(0xA9B8C9);
    /// <summary>
    /// Other colours are derived from this one: Furniture shades it by 0.85 for bark, so a change
    /// here alters tree trunks as well as benches and stalls.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0x9A6540);
    public static readonly Color Lamplight = Color.Hex(0xFFE29A);
    public static readonly Color DarkGlass = Color.Hex(0x2B4468);
    public static readonly Color SkyGlass = Color.Hex(0x7FB6DE);

    /// <summary>For awnings, doors, signs and containers.</summary>
    public static readonly Color[] Accents = Of(0xD9483B, 0x1F9C94, 0xF0A32F, 0x3470C4, 0x4A9B4F, 0xB8477F, 0xE8702E);

    /// <summary>
    /// The first green is listed twice, which gives it 2 chances in 8 under an even pick; removing
    /// the repeat changes the mix of trees and bushes.
    /// </summary>
    public static readonly Color[] Leaves = Of(
        0x5BA843,
        0x74B944,
        0x3F9650,
        0x8FC445,
        0x5BA843,
        0x4C9F48,
        0xF7B53E,
        0xF2A0B5
    );

    public static readonly Color[] Roofing = Of(0x8E93A6, 0xB09A88, 0x7D8CA0, 0xC2AE94, 0xA5827A, 0x8FA396);

    /// <summary>A room or a lamp that is lit, and so does not darken in the shade.</summary>
    public static Paint Lit(Color colour) => new(colour, Glow: 0.75f);

    public static Paint Glass(Color colour) => new(colour, Gloss: 0.6f);

    public static Color[] Of(params int[] codes) => [.. codes.Select(Color.Hex)];
}
