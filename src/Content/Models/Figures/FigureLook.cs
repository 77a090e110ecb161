namespace Content.Models.Figures;

/// <summary>Everything that makes one humanoid look unlike another.</summary>
public sealed record FigureLook
{
    public Proportions Build { get; init; } = Proportions.Standard;
    public required Color Skin { get; init; }
    public Mood Mood { get; init; }
    public Color Eyes { get; init; } = Color.Hex(0x2A2238);
    public HairStyle Hairdo { get; init; }

    /// <summary>Of the brows too.</summary>
    public Color Hair { get; init; } = Color.Hex(0x3A2A22);
    public required Color Shirt { get; init; }
    public Cut Sleeves { get; init; }
    public required Color Trousers { get; init; }
    public Cut TrouserLegs { get; init; }
    public Color Shoes { get; init; } = Color.Hex(0x2E2A38);

    /// <summary>Bare hands when not given.</summary>
    public Color? Gloves { get; init; }

    /// <summary>Put on in this order.</summary>
    public IReadOnlyList<Accessory> Wear { get; init; } = [];
}

/// <summary>The expression that brows and mouth are set in. A blank head has no face or ears, for a model that brings its own.</summary>
public enum Mood
{
    Friendly,
    Calm,
    Stern,
    Angry,
    Sly,
    Blank,
}

public enum HairStyle
{
    None,
    Short,
    Quiff,
    Spiky,
    Mohawk,
    Long,
    Ponytail,
    Bun,
    Curls,
    Balding,
}

/// <summary>How much of a limb its sleeve or trouser leg covers.</summary>
public enum Cut
{
    Long,
    Short,
    None,
}
