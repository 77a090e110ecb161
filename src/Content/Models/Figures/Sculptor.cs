namespace Content.Models.Figures;

/// <summary>
/// Adds shapes to a figure's bones. Shapes are given in the bone's own space, in metres of the standard build, and are
/// stretched to the figure's proportions. For the far mesh, lofts turn square and details are left out.
/// </summary>
public sealed class Sculptor(Proportions build, bool far = false)
{
    private const float Chamfer = 0.66f;

    private static readonly Vector2[] Square = [new(1f, 1f), new(1f, -1f), new(-1f, -1f), new(-1f, 1f)];

    private static readonly Vector2[] Hexagon =
    [
        new(0.56f, 1f),
        new(1.08f, 0f),
        new(0.56f, -1f),
        new(-0.56f, -1f),
        new(-1.08f, 0f),
        new(-0.56f, 1f),
    ];

    private static readonly Vector2[] Octagon =
    [
        new(Chamfer, 1f),
        new(1f, Chamfer),
        new(1f, -Chamfer),
        new(Chamfer, -1f),
        new(-Chamfer, -1f),
        new(-1f, -Chamfer),
        new(-1f, Chamfer),
        new(-Chamfer, 1f),
    ];

    private readonly MeshBuilder _mesh = new();
    private Bone _bone;
    private bool _bothSides;
    private bool _skipping;
    private (Vector3 Position, Quaternion? Rotation) _placement;

    public Proportions Build => build;

    public bool IsFar => far;

    public Sculptor On(Bone bone)
    {
        (_bone, _bothSides, _skipping, _placement) = (bone, false, false, default);
        return this;
    }

    /// <summary>What follows is added twice: as given, and mirrored onto the opposite bone or the other half of the same one.</summary>
    public Sculptor OnBoth(Bone bone)
    {
        On(bone)._bothSides = true;
        return this;
    }

    /// <summary>What follows on this bone is too small for the far mesh.</summary>
    public Sculptor Detail()
    {
        _skipping = far;
        return this;
    }

    /// <summary>Moves and turns (degrees) what follows on this bone.</summary>
    public Sculptor At(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        _placement = (new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll));
        return this;
    }

    /// <summary>Adds any of the <see cref="Solids"/>.</summary>
    public Sculptor Add(Action<MeshBuilder> shape)
    {
        if (!_skipping)
        {
            AddTo(_bone, Vector3.One, shape);
            if (_bothSides)
            {
                AddTo(Skeleton.Opposite(_bone), new Vector3(-1f, 1f, 1f), shape);
            }
        }

        return this;
    }

    /// <summary>A closed skin over rings in rising order. A ring of no size makes a point.</summary>
    public Sculptor Loft(Paint paint, Outline outline, params Ring[] rings) =>
        Tube(paint, outline, rings)
            .Polygon(paint, [.. Enumerable.Reverse(Points(rings[0], outline))])
            .Polygon(rings.Aggregate(paint, (below, ring) => ring.Paint ?? below), Points(rings[^1], outline));

    /// <summary>A loft with open ends, for bands and for shapes whose ends are hidden.</summary>
    public Sculptor Tube(Paint paint, Outline outline, params Ring[] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            paint = lower.Paint ?? paint;
            Add(mesh => mesh.Tube(paint, Points(lower, outline), Points(upper, outline)));
        }

        return this;
    }

    /// <summary>A box of the given full size around the current placement.</summary>
    public Sculptor Box(Paint paint, float width, float height, float depth) =>
        Add(mesh => mesh.Box(paint, Vector3.Zero, new Vector3(width, height, depth)));

    /// <summary>A chunky ball with the given radii around the current placement.</summary>
    public Sculptor Ball(Paint paint, float width, float height, float depth) =>
        Loft(
            paint,
            Outline.Hexagon,
            new(-height, width * 0.5f, depth * 0.5f),
            new(-height * 0.36f, width, depth),
            new(height * 0.36f, width, depth),
            new(height, width * 0.5f, depth * 0.5f)
        );

    /// <summary>A pyramid that points up from the current placement.</summary>
    public Sculptor Spike(Paint paint, float radius, float height) =>
        Tube(paint, Outline.Square, new(0f, radius), new(height, 0f));

    /// <summary>A flat rectangle of the given full size that faces forward.</summary>
    public Sculptor Patch(Paint paint, float width, float height) =>
        Upright(paint, Square, new Vector2(width, height) / 2f);

    /// <summary>A flat oval with the given radii that faces forward.</summary>
    public Sculptor Disc(Paint paint, float width, float height) => Upright(paint, Hexagon, new Vector2(width, height));

    /// <summary>A flat convex face whose corners run clockwise for whoever sees it.</summary>
    public Sculptor Polygon(Paint paint, params Vector3[] corners) => Add(mesh => mesh.Face(paint, corners));

    public Mesh ToMesh() => _mesh.Build();

    private void AddTo(Bone bone, Vector3 mirror, Action<MeshBuilder> shape)
    {
        _mesh.Bone = (int)bone;
        using (_mesh.At(Vector3.Zero, scale: build.Scale(bone) * mirror))
        using (_mesh.At(_placement.Position, _placement.Rotation))
        {
            shape(_mesh);
        }
    }

    private Sculptor Upright(Paint paint, Vector2[] corners, Vector2 radii) =>
        Polygon(paint, [.. Enumerable.Reverse(corners).Select(corner => new Vector3(corner * radii, 0f))]);

    private Vector3[] Points(Ring ring, Outline outline)
    {
        var corners =
            far || outline == Outline.Square ? Square
            : outline == Outline.Hexagon ? Hexagon
            : Octagon;
        return
        [
            .. corners.Select(corner => new Vector3(
                corner.X * ring.Width,
                ring.Y + corner.Y * ring.Tilt,
                ring.Z + corner.Y * ring.Depth
            )),
        ];
    }
}

/// <summary>The shape of a loft's rings. The octagon is a square with cut corners, so it has a broad flat front.</summary>
public enum Outline
{
    Square,
    Hexagon,
    Octagon,
}
