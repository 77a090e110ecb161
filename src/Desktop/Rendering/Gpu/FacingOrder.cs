using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Visuals;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// Lays out a mesh's triangles by the way they face, so that those whose fronts an eye can see are one run of the indices. The
/// software renderer shades every corner of a draw before it culls the triangles that show their backs, so scenery leaves out
/// the walls and windows that face away from the eye. Triangles that face straight along x or z go by that way, and the rest,
/// which face up or lean, go in every run: laid out as rest, +x, +z, rest, -x, -z, rest, +x, +z, the ways that an eye outside a
/// mesh's box sees, which meet round the compass, lie side by side with some of the rest.
/// </summary>
internal sealed class FacingOrder
{
    internal const int Rest = -1;

    internal static readonly Vector3[] Ways = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    private static readonly int[] Layout = [Rest, 0, 1, Rest, 2, 3, Rest, 0, 1];

    /// <summary>Indices: room for the biggest piece of scenery, so that none that comes into view mid-fight grows a list.</summary>
    private const int Room = 1 << 15;

    private readonly List<int>[] _groups =
    [
        .. Enumerable.Range(Rest, Ways.Length + 1).Select(_ => new List<int>(Room)),
    ];
    private readonly List<int> _laid = new(3 * Room);
    private readonly int[] _starts = new int[Layout.Length + 1];

    /// <summary>The last mesh laid out: every triangle, some of them twice or three times over.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_laid);

    public FacingRuns Lay(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var runs = new FacingRuns();
        for (var way = 0; way < Ways.Length; way++)
        {
            runs.Rearmost[way] = float.PositiveInfinity;
        }

        foreach (var group in _groups)
        {
            group.Clear();
        }

        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (
                vertices[indices[first]].Position,
                vertices[indices[first + 1]].Position,
                vertices[indices[first + 2]].Position
            );
            var way = WayOf(Vector3.Normalize(Vector3.Cross(b - a, c - a)));
            _groups[way - Rest].AddRange(indices.Slice(first, 3));
            if (way != Rest)
            {
                ref var rearmost = ref runs.Rearmost[way];
                rearmost = MathF.Min(rearmost, MathF.Min(Along(way, a), MathF.Min(Along(way, b), Along(way, c))));
            }
        }

        _laid.Clear();
        for (var segment = 0; segment < Layout.Length; segment++)
        {
            _starts[segment] = _laid.Count;
            _laid.AddRange(_groups[Layout[segment] - Rest]);
        }

        _starts[^1] = _laid.Count;
        for (var seen = 0; seen < FacingRuns.Sets; seen++)
        {
            runs.Runs[seen] = Shortest(seen, _groups[0].Count > 0);
        }

        return runs;
    }

    internal static float Along(int way, Vector3 point) => Vector3.Dot(Ways[way], point);

    private static int WayOf(Vector3 normal)
    {
        const float Straight = 1f - 1e-6f;
        for (var way = 0; way < Ways.Length; way++)
        {
            if (Vector3.Dot(normal, Ways[way]) >= Straight)
            {
                return way;
            }
        }

        return Rest;
    }

    /// <summary>The fewest indices, in one run of whole segments, that hold the rest (if there is any) and every way seen.</summary>
    private (int First, int Count) Shortest(int seen, bool hasRest)
    {
        var best = (First: 0, Count: int.MaxValue);
        for (var from = 0; from < Layout.Length; from++)
        {
            var (ways, rest) = (0, !hasRest);
            for (var to = from; to < Layout.Length; to++)
            {
                (ways, rest) = Layout[to] == Rest ? (ways, true) : (ways | (1 << Layout[to]), rest);
                var count = _starts[to + 1] - _starts[from];
                if (rest && (ways & seen) == seen && count < best.Count)
                {
                    best = (_starts[from], count);
                }
            }
        }

        return best;
    }
}

/// <summary>Which run of a mesh laid out by <see cref="FacingOrder"/> to draw for an eye. Held by value.</summary>
internal struct FacingRuns
{
    public const int Sets = 1 << 4;

    /// <summary>Metres: how far the eye must stand behind a face before it counts as seeing only its back.</summary>
    private const float Margin = 1e-3f;

    /// <summary>For each way, the least that any of its corners lies along it: an eye that lies less sees none of its fronts.</summary>
    public Ways<float> Rearmost;

    /// <summary>The run to draw for each set of ways seen, one bit for each.</summary>
    public SetsOfWays<(int First, int Count)> Runs;

    /// <summary>Each triangle once.</summary>
    public readonly (int First, int Count) All => Runs[Sets - 1];

    /// <summary>The run that holds every triangle whose front the eye, given in the mesh's own space, can see.</summary>
    public readonly (int First, int Count) SeenFrom(Vector3 eye)
    {
        var seen = 0;
        for (var way = 0; way < FacingOrder.Ways.Length; way++)
        {
            seen |= FacingOrder.Along(way, eye) > Rearmost[way] - Margin ? 1 << way : 0;
        }

        return Runs[seen];
    }

    [InlineArray(4)]
    public struct Ways<T>
    {
        private T _first;
    }

    [InlineArray(Sets)]
    public struct SetsOfWays<T>
    {
        private T _first;
    }
}
