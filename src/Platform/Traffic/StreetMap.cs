namespace Platform.Traffic;

/// <summary>A square grid of two-way streets, some of which may be left out.</summary>
public sealed class StreetMap
{
    private readonly List<Junction> _junctions = [];
    private readonly List<Street> _streets = [];

    /// <param name="profile">The cross-section of the streets.</param>
    /// <param name="origin">The south-west junction.</param>
    /// <param name="spacing">Metres between neighbouring junctions.</param>
    /// <param name="size">Junctions along each side of the grid.</param>
    /// <param name="hasStreet">Whether there is a street with the given middle.</param>
    public StreetMap(StreetProfile profile, Vector3 origin, float spacing, int size, Func<Vector3, bool> hasStreet)
    {
        Profile = profile;
        for (var index = 0; index < size * size; index++)
        {
            var (row, column) = Math.DivRem(index, size);
            var junction = new Junction(index, origin + (new Vector3(column, 0, row) * spacing));
            _junctions.Add(junction);
            if (column > 0)
            {
                Connect(_junctions[index - 1], Compass.East, junction, hasStreet);
            }

            if (row > 0)
            {
                Connect(_junctions[index - size], Compass.North, junction, hasStreet);
            }
        }
    }

    public StreetProfile Profile { get; }

    public IReadOnlyList<Junction> Junctions => _junctions;

    /// <summary>Every street once, running north or east.</summary>
    public IReadOnlyList<Street> Streets => _streets;

    private void Connect(Junction from, Compass way, Junction to, Func<Vector3, bool> hasStreet)
    {
        if (hasStreet((from.Position + to.Position) / 2))
        {
            from[way] = to;
            to[way.Opposite()] = from;
            _streets.Add(new Street(from, way));
        }
    }
}
