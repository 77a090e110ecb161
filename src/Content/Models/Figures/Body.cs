/*
 * Turns a look's colours and cuts into the shapes of trunk, hips, head, arms and legs. Sculpt
 * selects the bones and hands them to a method for each part, most of which go through Piece, so
 * that near and far versions come from the same ring lists. A Cut decides how far down a limb the
 * cloth goes before skin shows.
 */
namespace Content.Models.Figures;

/// <summary>Sculpts the basic clothed body of a look.</summary>
internal static class Body
{
    public static void Sculpt(Sculptor sculptor, FigureLook look)
    {
        new Trunk(sculptor).Fill(look.Shirt);
        // The hips keep the trouser colour whatever the cut of the legs.
        Piece(
            sculptor.On(Bone.Hips),
            look.Trousers,
            Outline.Octagon,
            new(-0.11f, 0.19f, 0.125f),
            new(0.1f, 0.188f, 0.138f)
        );
        Head(sculptor.On(Bone.Head), look.Skin);
        Arms(sculptor, look);
        Legs(sculptor, look);
    }

    private static void Head(Sculptor sculptor, Color skin)
    {
        Ring chin = new(0.01f, 0.14f, 0.14f, 0.025f);
        // The depth is Face.Front, so that the features which Face places by that constant rest on
        // this surface.
        Ring jaw = new(0.09f, 0.21f, Face.Front);
        // Same size as the jaw, which makes the face an upright flat from 0.09 to 0.37, where eyes
        // and mouth lie.
        Ring brow = jaw with { Y = 0.37f };
        Ring crown = new(0.46f, 0.15f, 0.14f);
        // From afar the chin ring is dropped and the jaw lowered to 0 in its place, so the head
        // stays closed down to the neck.
        sculptor
            .Loft(skin, Outline.Octagon, sculptor.IsFar ? [jaw with { Y = 0f }, brow, crown] : [chin, jaw, brow, crown])
            .Detail()
            .Tube(skin.Darker(0.15f), Outline.Square, new(-0.06f, 0.08f), new(0.03f, 0.08f));
    }

    private static void Arms(Sculptor sculptor, FigureLook look)
    {
        // Cloth covers the upper arm unless the cut is None, and the forearm only if it is Long. A
        // cut between them gives a sleeved upper arm and a bare forearm.
        var upper = look.Sleeves == Cut.None ? look.Skin : look.Shirt;
        var lower = look.Sleeves == Cut.Long ? look.Shirt : look.Skin;
        var hand = look.Gloves ?? look.Skin;
        Piece(
            sculptor.OnBoth(Bone.ArmRight),
            upper,
            Outline.Hexagon,
            new(-0.28f, 0.076f),
            new(-0.01f, 0.09f),
            new(0.07f, 0.05f)
        );
        Piece(sculptor.OnBoth(Bone.ForearmRight), lower, Outline.Hexagon, new(-0.24f, 0.072f), new(0.04f, 0.069f));
        // Piece returns the sculptor with the hands still selected, so the thumb can be added to
        // the same chain.
        Piece(
                sculptor.OnBoth(Bone.HandRight),
                hand,
                Outline.Square,
                new(-0.15f, 0.048f, 0.06f),
                new(-0.06f, 0.068f, 0.078f),
                new(0.01f, 0.048f, 0.052f)
            )
            .Detail()
            .At(-0.025f, -0.05f, 0.055f, pitch: 110f)
            .Spike(hand, 0.032f, 0.08f);
    }

    private static void Legs(Sculptor sculptor, FigureLook look)
    {
        // Follows the same rule as the sleeves: None bares the whole leg, and Long alone covers
        // the shin.
        var upper = look.TrouserLegs == Cut.None ? look.Skin : look.Trousers;
        var lower = look.TrouserLegs == Cut.Long ? look.Trousers : look.Skin;
        Piece(
            sculptor.OnBoth(Bone.ThighRight),
            upper,
            Outline.Hexagon,
            new(-0.35f, 0.092f, 0.098f),
            new(0.04f, 0.094f, 0.115f)
        );
        Piece(
            sculptor.OnBoth(Bone.ShinRight),
            lower,
            Outline.Hexagon,
            new(-0.33f, 0.082f, 0.086f),
            new(0.04f, 0.084f, 0.09f)
        );
        Piece(
            sculptor.OnBoth(Bone.FootRight),
            look.Shoes,
            Outline.Square,
            new(-0.1f, 0.092f, 0.16f, 0.055f),
            new(-0.025f, 0.092f, 0.155f, 0.055f),
            new(0.035f, 0.075f, 0.09f)
        );
    }

    /// <summary>From afar, a plain tube between the first and the last ring will do.</summary>
    private static Sculptor Piece(Sculptor sculptor, Color color, Outline outline, params Ring[] rings) =>
        sculptor.IsFar ? sculptor.Tube(color, outline, rings[0], rings[^1]) : sculptor.Loft(color, outline, rings);
}
