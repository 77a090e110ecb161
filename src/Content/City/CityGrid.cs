using Platform.Traffic;

namespace Content.City;

/// <summary>The island's measurements and the map of its blocks.</summary>
public static class CityGrid
{
    public const int BlocksPerSide = 8;
    public const float Pitch = 80;
    public const float BlockSide = 60;
    public const float QuayWidth = 20;

    /// <summary>How far walls stand back from the edge of their block.</summary>
    public const float Setback = 2;

    /// <summary>The middle of the parking strip, from a street's centre line.</summary>
    public const float ParkingOffset = 4.75f;

    // North is up. Capitals are built on; small letters are open ground, and equal neighbours among them join across the street.
    private static readonly string[] Map =
    [
        "DDDggWCW",
        "pDDDOWCa",
        "pDDDORWa",
        "DDlsBOyO",
        "DTlOOKOO",
        "DDOOmmOH",
        "HHHHHHHH",
        "HffHHbHH",
    ];

    public static StreetProfile Profile { get; } = new(Lane: 1.9f, Kerb: 6, Footway: 8.3f, Edge: 10);

    /// <summary>The rectangle through the centres of the outermost streets.</summary>
    public static Area RingRoad { get; } = new(-350, -260, 290, 380);

    /// <summary>All dry land, up to the edge of the quay.</summary>
    public static Area Shore { get; } = RingRoad.Inflate(Profile.Edge + QuayWidth);

    /// <summary>The land of all blocks of one kind; meant for the kinds that occur in one place only.</summary>
    public static Area AreaOf(BlockKind kind)
    {
        var cells = Cells().Where(cell => cell.Kind == kind).ToList();
        return Area.Between(cells[0].Area.At(0, 0), cells[^1].Area.At(1, 1));
    }

    /// <summary>Every block, with joined open ground counted once.</summary>
    public static IEnumerable<(BlockKind Kind, Area Area)> Blocks() =>
        Cells().Select(cell => char.IsLower((char)cell.Kind) ? (cell.Kind, AreaOf(cell.Kind)) : cell).Distinct();

    private static IEnumerable<(BlockKind Kind, Area Area)> Cells()
    {
        for (var row = 0; row < BlocksPerSide; row++)
        {
            for (var column = 0; column < BlocksPerSide; column++)
            {
                var centre = RingRoad.At(0, 0) + (new Vector3(column + 0.5f, 0, row + 0.5f) * Pitch);
                yield return ((BlockKind)Map[^(row + 1)][column], Area.Around(centre, BlockSide));
            }
        }
    }
}
