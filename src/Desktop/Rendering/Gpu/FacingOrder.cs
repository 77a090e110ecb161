using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Visuals;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// Lays out a mesh's triangles by the way they face, so that those whose fronts an eye can see are at most two runs of the
/// indices, drawn in one call. The software renderer shades every corner of a draw before it culls the triangles that show their
/// backs, so scenery leaves out the walls and windows that face away from the eye. Triangles that face straight along x or z go
/// by that way, round the compass and on round it again: +x, +z, -x, -z, +x, +z, so that the ways an eye outside a mesh's box
/// sees, which meet, lie side by side. The rest, which face up or lean, come last and are always drawn, after the walls as a
/// painter mostly adds them, so that where a cornice meets a wall the wall still comes first.
/// </summary>
internal sealed class FacingOrder
{
    internal const int Rest = -1;

    internal static readonly Vector3[] Ways = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    private static readonly int[] Layout = [0, 1, 2, 3, 0, 1, Rest];

    /// <summary>
    /// Indices: room for the biggest piece of scenery (under 5000), so that none that comes into view mid-fight grows a list.
    /// </summary>
    private const int Room = 1 << 13;

    private readonly List<int>[] _groups =
    [
        .. Enumerable.Range(Rest, Ways.Length + 1).Select(_ => new List<int>(Room)),
    ];
    private readonly List<int> _laid = new(2 * Room);
    private readonly int[] _starts = new int[Layout.Length + 1];

    /// <summary>The last mesh laid out: every triangle, and some of the walls twice over.</summary>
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
        var rest = (_starts[^2], _starts[^1] - _starts[^2]);
        for (var seen = 0; seen < FacingRuns.Sets; seen++)
        {
            runs.Runs[seen] = FacingRun.Of(Shortest(seen), rest);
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

    /// <summary>
    /// The fewest indices, in one run of whole segments round the compass, that hold every way seen; of runs as short, the one
    /// that ends where the rest begins.
    /// </summary>
    private (int First, int Count) Shortest(int seen)
    {
        var best = (First: 0, Count: seen == 0 ? 0 : int.MaxValue);
        for (var to = Layout.Length - 2; to >= 0 && seen != 0; to--)
        {
            var ways = 0;
            for (var from = to; from >= 0; from--)
            {
                ways |= 1 << Layout[from];
                var count = _starts[to + 1] - _starts[from];
                if ((ways & seen) == seen && count < best.Count)
                {
                    best = (_starts[from], count);
                }
            }
        }

        return best;
    }
}

/// <summary>What to draw of a mesh laid out by <see cref="FacingOrder"/>: the walls seen, then the rest, as one run where they meet.</summary>
internal readonly record struct FacingRun((int First, int Count) Walls, (int First, int Count) Rest)
{
    public static FacingRun Of((int First, int Count) walls, (int First, int Count) rest) =>
        walls.Count == 0 ? new(rest, (0, 0))
        : walls.First + walls.Count == rest.First ? new((walls.First, walls.Count + rest.Count), (0, 0))
        : new(walls, rest);
}

/// <summary>Which runs of a mesh laid out by <see cref="FacingOrder"/> to draw for an eye. Held by value.</summary>
internal struct FacingRuns
{
    public const int Sets = 1 << 4;

    /// <summary>Metres: how far the eye must stand behind a face before it counts as seeing only its back.</summary>
    private const float Margin = 1e-3f;

    /// <summary>For each way, the least that any of its corners lies along it: an eye that lies less sees none of its fronts.</summary>
    public Ways<float> Rearmost;

    /// <summary>What to draw for each set of ways seen, one bit for each.</summary>
    public SetsOfWays<FacingRun> Runs;

    /// <summary>Each triangle once.</summary>
    public readonly FacingRun All => Runs[Sets - 1];

    /// <summary>What holds every triangle whose front the eye, given in the mesh's own space, can see.</summary>
    public readonly FacingRun SeenFrom(Vector3 eye)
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
