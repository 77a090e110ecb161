namespace Content.Models.Figures;

/// <summary>Something worn over the basic body. Its trim is a darker shade of its colour unless given.</summary>
public sealed record Accessory(AccessoryKind Kind, Color Color, Color? Trim = null);

public enum AccessoryKind
{
    Cap,
    BackwardsCap,
    Beanie,
    HardHat,
    PeakedCap,
    Helmet,
    Fedora,
    TopHat,
    SunHat,
    Headband,
    Headphones,
    Moustache,
    Beard,
    Glasses,
    Shades,
    EyeMask,
    Bandana,
    Stripes,
    Jacket,
    Vest,
    Overalls,
    Tie,
    Scarf,
    Chain,
    Belt,
    Badge,
    Backpack,
    Skirt,
    ShoulderPads,
    Handbag,
}
