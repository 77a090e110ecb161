using Platform.Traffic;

namespace Content.City.Art;

/// <summary>An upright plane to draw on. Across it, metres run from its left end as seen from outside; heights are the world's.</summary>
/// <param name="Origin">The left end, on the ground.</param>
/// <param name="Normal">The way it faces.</param>
/// <param name="Width">Its length.</param>
internal readonly record struct Facade(Vector3 Origin, Vector3 Normal, float Width)
{
    public Vector3 Right => new(-Normal.Z, 0, Normal.X);

    public float Middle => Width / 2;

    public static Facade Of(Area area, Compass side) =>
        side switch
        {
            Compass.North => new(area.At(1, 1), side.Direction(), area.Width),
            Compass.East => new(area.At(1, 0), side.Direction(), area.Depth),
            Compass.South => new(area.At(0, 0), side.Direction(), area.Width),
            _ => new(area.At(0, 1), side.Direction(), area.Depth),
        };

    public static IEnumerable<Facade> Around(Area area) => Enum.GetValues<Compass>().Select(side => Of(area, side));

    public static Facade Centred(Vector3 middle, Vector3 normal, float width) =>
        new Facade(middle with { Y = 0 }, normal, 0).Section(-width / 2, width / 2);

    public Vector3 Point(float across, float height, float depth = 0) =>
        Origin + (Right * across) + (Vector3.Up * height) + (Normal * depth);

    public Facade Section(float from, float to) => new(Point(from, 0), Normal, to - from);

    public Facade Inset(float margin) => Section(margin, Width - margin);

    /// <summary>The middle part of the given width.</summary>
    public Facade Narrowed(float width) => Inset((Width - width) / 2);

    /// <summary>The same stretch, so far in front of the wall.</summary>
    public Facade Proud(float depth) => this with { Origin = Point(0, 0, depth) };

    /// <summary>Equal sections, as many as fit at about the given width.</summary>
    public IEnumerable<Facade> Bays(float width)
    {
        var count = Math.Max(1, (int)(Width / width));
        for (var bay = 0; bay < count; bay++)
        {
            yield return Section(Width * bay / count, Width * (bay + 1) / count);
        }
    }

    /// <summary>The ground under something that sticks out of the wall.</summary>
    public Area Footprint(float depth) => Area.Between(Origin, Point(Width, 0, depth));

    public void Panel(MeshBuilder mesh, float bottom, float top, float depth, Color colour) =>
        Panel(mesh, bottom, top, depth, colour, colour);

    public void Panel(MeshBuilder mesh, float bottom, float top, float depth, Paint low, Color high) =>
        mesh.Gradient(
            low,
            high,
            Point(0, bottom, depth),
            Point(0, top, depth),
            Point(Width, top, depth),
            Point(Width, bottom, depth)
        );

    /// <summary>A face that leans, from one height and depth up to another.</summary>
    public void Slope(
        MeshBuilder mesh,
        (float Height, float Depth) from,
        (float Height, float Depth) to,
        Color colour
    ) =>
        mesh.Face(
            colour,
            Point(0, from.Height, from.Depth),
            Point(0, to.Height, to.Depth),
            Point(Width, to.Height, to.Depth),
            Point(Width, from.Height, from.Depth)
        );

    /// <summary>A box fixed to the wall.</summary>
    public void Ledge(MeshBuilder mesh, float bottom, float top, float depth, Color colour)
    {
        mesh.Slab(Footprint(depth), bottom, top, colour);
        Slope(mesh, (bottom, 0), (bottom, depth), colour);
    }

    /// <summary>A round panel in the middle.</summary>
    public void Roundel(MeshBuilder mesh, float height, float radius, float depth, Color colour)
    {
        const int Sides = 16;
        for (var side = 0; side < Sides; side++)
        {
            var from = CityShapes.Spoke(side + 1, Sides) * radius;
            var to = CityShapes.Spoke(side, Sides) * radius;
            mesh.Face(
                colour,
                Point(Middle, height, depth),
                Point(Middle + from.X, height + from.Z, depth),
                Point(Middle + to.X, height + to.Z, depth)
            );
        }
    }

    /// <summary>A painted line with square ends between two points of the plane.</summary>
    public void Stroke(MeshBuilder mesh, Vector2 from, Vector2 to, float thickness, float depth, Color colour)
    {
        var along = Vector2.Normalize(to - from) * (thickness / 2);
        var left = new Vector2(-along.Y, along.X);
        mesh.Face(
            colour,
            Point(from - along + left, depth),
            Point(to + along + left, depth),
            Point(to + along - left, depth),
            Point(from - along - left, depth)
        );
    }

    private Vector3 Point(Vector2 point, float depth) => Point(point.X, point.Y, depth);
}
