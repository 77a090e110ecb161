using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Rendering.Meshes;

/// <summary>The meshes of one pass, and the order in which to draw them.</summary>
internal sealed class DrawList
{
    private readonly List<Sighting> _sightings = [];
    private readonly List<double> _order = [];

    /// <summary>Equal meshes meet, to be drawn at once; scenery follows from near to far, so that little is painted twice.</summary>
    public void AddSolid(in Sighting sighting) =>
        Add(
            sighting,
            sighting.Renderer.IsStatic ? sighting.Distance : -1d - (uint)RuntimeHelpers.GetHashCode(sighting.Mesh)
        );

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

    private void Add(in Sighting sighting, double order)
    {
        _sightings.Add(sighting);
        _order.Add(order);
    }
}
