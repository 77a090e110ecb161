/*
 * Turns the outlines of one level into tiles of linked triangles for NavMesh to search. Bake
 * shrinks the ground and grows the obstacles by the clearance, then BakeTile cuts and triangulates
 * each square in parallel. Connect runs after all of them, as it links triangles of different
 * tiles: first by equal edges, then by overlap along tile borders. Linking compares coordinates
 * exactly, so it leans on the shared centimetre grid and on squares that start at multiples of the
 * tile size.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Platform.Navigation;

/// <summary>Cuts obstacles out of walkable ground and triangulates what is left, tile by tile, since the cost grows faster than the area.</summary>
internal static class NavMeshBaker
{
    private const float TileSize = 50;

    private static readonly PrecisionModel Centimetres = new(100);
    private static readonly GeometryFactory Factory = new(Centimetres);
    /// <summary>
    /// Corners stay pointed until the tip lies more than twice the distance away, so a right angle
    /// (1.41 times) stays sharp and one under 60 degrees is cut off.
    /// </summary>
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    public static NavTile[] Bake(WalkableLevel level, float clearance)
    {
        // Ground narrower than twice the clearance vanishes here; with nothing left there are no
        // squares, and the result is an empty array.
        var ground = ToPolygon(level.Outline).Buffer(-clearance, SharpCorners);
        var obstacles = level.Obstacles.Select(outline => Grow(outline, clearance)).ToArray();
        Array.ForEach(obstacles, static obstacle => _ = obstacle.EnvelopeInternal);
        // The tiles share nothing but what they only read (each envelope is measured beforehand), so they are baked side
        // by side, each into its own place.
        var squares = Squares(ground.EnvelopeInternal).ToArray();
        var baked = new NavTile[squares.Length];
        Parallel.For(
            0,
            squares.Length,
            index => baked[index] = BakeTile(squares[index], ground, obstacles, level.Height)
        );
        var tiles = baked.Where(tile => tile.Triangles.Length > 0).ToArray();
        Connect(tiles.SelectMany(tile => tile.Triangles));
        return tiles;
    }

    /// <summary>An upright rectangle, as most obstacles are, grows by its sides alone: much quicker than a buffer.</summary>
    private static Geometry Grow(Vector2[] outline, float clearance)
    {
        var polygon = ToPolygon(outline);
        // True only for rectangles parallel to the axes: 4 by 2 with a clearance of 0.5 becomes 5
        // by 3. A turned one takes the buffer.
        return polygon.IsRectangle
            ? Factory.ToGeometry(Grown(polygon.EnvelopeInternal, clearance))
            : polygon.Buffer(clearance, SharpCorners);
    }

    private static Envelope Grown(Envelope envelope, float margin)
    {
        var grown = envelope.Copy();
        grown.ExpandBy(margin);
        return grown;
    }

    /// <summary>
    /// A ring must end where it starts, so the first corner is repeated; an empty outline throws.
    /// The polygon's Y is the world's z.
    /// </summary>
    private static Polygon ToPolygon(Vector2[] outline) =>
        Factory.CreatePolygon([.. outline.Append(outline[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    private static IEnumerable<Envelope> Squares(Envelope bounds)
    {
        // Counts from the world's origin, not from the ground's edge: bounds from -30 to 60 give
        // squares at -50, 0 and 50. StitchSeams finds borders by this.
        for (var x = Math.Floor(bounds.MinX / TileSize) * TileSize; x < bounds.MaxX; x += TileSize)
        {
            for (var z = Math.Floor(bounds.MinY / TileSize) * TileSize; z < bounds.MaxY; z += TileSize)
            {
                yield return new Envelope(x, x + TileSize, z, z + TileSize);
            }
        }
    }

    private static NavTile BakeTile(Envelope square, Geometry ground, Geometry[] obstacles, float height)
    {
        var free = Overlay(Factory.ToGeometry(square), ground, OverlayNG.INTERSECTION);
        // A cheap test by bounds that may let through an obstacle that misses the square; cutting
        // that one out changes nothing.
        var blocking = obstacles.Where(obstacle => obstacle.EnvelopeInternal.Intersects(square)).ToArray();
        if (blocking.Length > 0)
        {
            free = Overlay(free, UnaryUnionNG.Union(blocking, Factory, Centimetres), OverlayNG.DIFFERENCE);
        }

        var triangles = new ConstrainedDelaunayTriangulator(free)
            .GetTriangles()
            .Select(tri => new NavTriangle(
                ToPoint(tri.GetCoordinate(0)),
                ToPoint(tri.GetCoordinate(1)),
                ToPoint(tri.GetCoordinate(2)),
                height
            ));
        return new NavTile(
            new Vector3((float)square.MinX, height, (float)square.MinY),
            new Vector3((float)square.MaxX, height, (float)square.MaxY),
            [.. triangles]
        );
    }

    // Shapes that only touch leave lines and points behind, which the next operation would refuse.
    private static Geometry Overlay(
        Geometry first,
        Geometry second,
        NetTopologySuite.Operation.Overlay.SpatialFunction operation
    ) =>
        Factory.CreateMultiPolygon([
            .. PolygonExtracter
                .GetPolygons(OverlayNG.Overlay(first, second, operation, Centimetres))
                .Cast<Polygon>()
                .Where(part => !part.IsEmpty),
        ]);

    /// <summary>
    /// Equal grid coordinates give equal floats, so corners from two tiles can still match as
    /// dictionary keys.
    /// </summary>
    private static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static void Connect(IEnumerable<NavTriangle> triangles)
    {
        // Holds the edges still without a partner, keyed by direction. Triangles wound the same
        // way run along a shared edge in opposite directions, so the second one finds A to B by
        // looking up its own B to A reversed.
        var open = new Dictionary<(Vector2 From, Vector2 To), NavTriangle>();
        foreach (var triangle in triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (triangle.Corners[corner], triangle.Corners[(corner + 1) % 3]);
                if (open.Remove((to, from), out var neighbour))
                {
                    Link(triangle, neighbour, from, to);
                }
                else
                {
                    open[(from, to)] = triangle;
                }
            }
        }

        // What remains is the outer rim, the rims of holes, and tile borders that were divided
        // differently.
        var edges = open.Select(edge => new Edge(edge.Value, edge.Key.From, edge.Key.To)).ToArray();
        StitchSeams(edges, across: 0);
        StitchSeams(edges, across: 1);
    }

    /// <summary>Two tiles may divide their common border differently: links the edges on it wherever they overlap.</summary>
    private static void StitchSeams(Edge[] edges, int across)
    {
        var along = 1 - across;
        // Exact comparison works because multiples of 50 are exact as floats. A rim that happens
        // to lie on such a line passes too, but finds no partner.
        var seams = edges
            .Where(edge => edge.From[across] == edge.To[across] && edge.From[across] % TileSize == 0)
            .GroupBy(edge => edge.From[across]);
        foreach (var seam in seams)
        {
            // Edges on the two sides of a seam run opposite ways, so rising against falling pairs
            // one side with the other.
            var byDirection = seam.ToLookup(edge => edge.From[along] < edge.To[along]);
            foreach (var rising in byDirection[true])
            {
                foreach (var falling in byDirection[false])
                {
                    // Rising 0 to 30 and falling 50 to 20 overlap from 20 to 30. Edges that meet
                    // at just a point get no link, and one edge can get several.
                    var from = Vector2.Max(rising.From, falling.To);
                    var to = Vector2.Min(rising.To, falling.From);
                    if (from[along] < to[along])
                    {
                        Link(rising.Owner, falling.Owner, from, to);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Adds both directions, with the ends swapped for the neighbour. NavMesh numbers its islands
    /// by following portals, so a one-way link could split them wrongly.
    /// </summary>
    private static void Link(NavTriangle owner, NavTriangle neighbour, Vector2 from, Vector2 to)
    {
        owner.Portals.Add(new Portal(neighbour, Left: to, Right: from));
        neighbour.Portals.Add(new Portal(owner, Left: from, Right: to));
    }

    private readonly record struct Edge(NavTriangle Owner, Vector2 From, Vector2 To);
}
