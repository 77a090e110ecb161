using System.Runtime.InteropServices;

namespace Desktop.Rendering.Meshes;

/// <summary>The meshes of one pass, and the order in which to draw them.</summary>
internal sealed class DrawList
{
    /// <summary>Room for a pass of the busiest fight twice over, so that filling a list never grows it while drawing.</summary>
    public const int SightingsKept = 2048;

    // Below every distance, so that what moves comes before the scenery.
    private const double MovingFirst = -1d - int.MaxValue;

    private static int _keysGiven;

    private readonly List<Sighting> _sightings = new(SightingsKept);
    private readonly List<double> _order = new(SightingsKept);
    private readonly List<Sighting> _regrouped = new(SightingsKept);
    private readonly List<double> _groupOrder = new(SightingsKept);
    private readonly List<Range> _groups = new(SightingsKept);

    /// <summary>
    /// Equal meshes meet, to be drawn at once, nearest first, and what moves goes by the nearest of each mesh: in a crowd, those in
    /// front are drawn before those whom they hide, whose hidden pixels are then never shaded. Scenery follows from near to far, so
    /// that little is painted twice. Scenery goes by the middle of its bounds, not their nearest point: the sea and the hills round
    /// the city, whose bounds hold the eye, come after the streets and houses that hide most of them.
    /// </summary>
    public void AddSolid(in Sighting sighting) =>
        Add(
            sighting,
            sighting.Renderer.IsStatic
                ? sighting.MiddleDistance
                : MovingFirst + KeyOf(sighting.Mesh) + sighting.Distance / (1d + sighting.Distance)
        );

    /// <summary>From far to near.</summary>
    public void AddBlended(in Sighting sighting) => Add(sighting, -sighting.Distance);

    public Span<Sighting> Sorted()
    {
        var sightings = CollectionsMarshal.AsSpan(_sightings);
        var order = CollectionsMarshal.AsSpan(_order);
        order.Sort(sightings);
        NearestMeshesFirst(sightings, order);
        return sightings;
    }

    public void Clear()
    {
        _sightings.Clear();
        _order.Clear();
    }

    /// <summary>Puts the runs of what moves, each of one mesh and sorted from near to far, in the order of their first.</summary>
    private void NearestMeshesFirst(Span<Sighting> sightings, ReadOnlySpan<double> order)
    {
        var moving = 0;
        while (moving < order.Length && order[moving] < 0d)
        {
            if (moving == 0 || Math.Floor(order[moving]) != Math.Floor(order[moving - 1]))
            {
                _groupOrder.Add(order[moving] - Math.Floor(order[moving]));
                _groups.Add(new Range(moving, moving));
            }

            _groups[^1] = new Range(_groups[^1].Start, moving + 1);
            moving++;
        }

        CollectionsMarshal.AsSpan(_groupOrder).Sort(CollectionsMarshal.AsSpan(_groups));
        foreach (var group in _groups)
        {
            _regrouped.AddRange(sightings[group]);
        }

        CollectionsMarshal.AsSpan(_regrouped).CopyTo(sightings);
        _regrouped.Clear();
        _groupOrder.Clear();
        _groups.Clear();
    }

    private static int KeyOf(Mesh mesh)
    {
        if (mesh.DrawKey == 0)
        {
            mesh.DrawKey = Interlocked.Increment(ref _keysGiven);
        }

        return mesh.DrawKey;
    }

    private void Add(in Sighting sighting, double order)
    {
        _sightings.Add(sighting);
        _order.Add(order);
    }
}
