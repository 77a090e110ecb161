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

    /// <summary>
    /// Equal meshes meet, to be drawn at once, in the order in which they were first drawn; scenery follows from near to far, so
    /// that little is painted twice. Scenery goes by the middle of its bounds, not their nearest point: the sea and the hills
    /// round the city, whose bounds hold the eye, come after the streets and houses that hide most of them.
    /// </summary>
    public void AddSolid(in Sighting sighting) =>
        Add(sighting, sighting.Renderer.IsStatic ? sighting.MiddleDistance : MovingFirst + KeyOf(sighting.Mesh));

    /// <summary>From far to near.</summary>
    public void AddBlended(in Sighting sighting) => Add(sighting, -sighting.Distance);

    public Span<Sighting> Sorted()
    {
        var sightings = CollectionsMarshal.AsSpan(_sightings);
        CollectionsMarshal.AsSpan(_order).Sort(sightings);
        return sightings;
    }

    public void Clear()
    {
        _sightings.Clear();
        _order.Clear();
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
