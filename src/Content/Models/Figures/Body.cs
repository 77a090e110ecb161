namespace Content.Models.Figures;

/// <summary>Sculpts the basic clothed body of a look.</summary>
internal static class Body
{
    public static void Sculpt(Sculptor sculptor, FigureLook look)
    {
        new Trunk(sculptor).Fill(look.Shirt);
        sculptor
            .On(Bone.Hips)
            .Loft(look.Trousers, Outline.Octagon, new(-0.11f, 0.18f, 0.12f), new(0.1f, 0.188f, 0.138f))
            .On(Bone.Head)
            .Loft(
                look.Skin,
                Outline.Octagon,
                new(0.01f, 0.14f, 0.14f, 0.025f),
                new(0.09f, 0.21f, Face.Front),
                new(0.37f, 0.21f, Face.Front),
                new(0.46f, 0.15f, 0.14f)
            )
            .Detail()
            .Tube(look.Skin.Darker(0.15f), Outline.Square, new(-0.06f, 0.07f), new(0.03f, 0.07f));
        Arms(sculptor, look);
        Legs(sculptor, look);
    }

    private static void Arms(Sculptor sculptor, FigureLook look)
    {
        var upper = look.Sleeves == Cut.None ? look.Skin : look.Shirt;
        var lower = look.Sleeves == Cut.Long ? look.Shirt : look.Skin;
        var hand = look.Gloves ?? look.Skin;
        sculptor
            .OnBoth(Bone.ArmRight)
            .Loft(upper, Outline.Hexagon, new(-0.28f, 0.066f), new(0f, 0.078f), new(0.07f, 0.04f))
            .OnBoth(Bone.ForearmRight)
            .Loft(lower, Outline.Hexagon, new(-0.24f, 0.062f), new(0.04f, 0.06f))
            .OnBoth(Bone.HandRight)
            .Loft(
                hand,
                Outline.Square,
                new(-0.14f, 0.04f, 0.052f),
                new(-0.06f, 0.06f, 0.07f),
                new(0.01f, 0.04f, 0.045f)
            )
            .Detail()
            .At(-0.025f, -0.05f, 0.05f, pitch: 110f)
            .Spike(hand, 0.03f, 0.075f);
    }

    private static void Legs(Sculptor sculptor, FigureLook look)
    {
        var upper = look.TrouserLegs == Cut.None ? look.Skin : look.Trousers;
        var lower = look.TrouserLegs == Cut.Long ? look.Trousers : look.Skin;
        sculptor
            .OnBoth(Bone.ThighRight)
            .Loft(upper, Outline.Hexagon, new(-0.35f, 0.08f, 0.085f), new(0.04f, 0.092f, 0.105f))
            .OnBoth(Bone.ShinRight)
            .Loft(lower, Outline.Hexagon, new(-0.33f, 0.068f, 0.072f), new(0.04f, 0.074f, 0.08f))
            .OnBoth(Bone.FootRight)
            .Loft(
                look.Shoes,
                Outline.Square,
                new(-0.1f, 0.08f, 0.15f, 0.055f),
                new(-0.03f, 0.08f, 0.145f, 0.055f),
                new(0.035f, 0.065f, 0.08f, 0f)
            );
    }
}
