namespace Content.City.Art;

/// <summary>The shapes that stand on an <see cref="Area"/>. None has a face that cannot be seen from the street or the air.</summary>
internal static class CityShapes
{
    /// <summary>A level rectangle facing up.</summary>
    public static void Patch(this MeshBuilder mesh, Area area, float height, Color colour) =>
        mesh.Face(colour, area.At(0, 0, height), area.At(0, 1, height), area.At(1, 1, height), area.At(1, 0, height));

    /// <summary>Four faces from one outline to another: walls, a sloping roof, or a level border when both are equally high.</summary>
    public static void Skirt(this MeshBuilder mesh, Area from, float bottom, Area to, float top, Paint low, Color high)
    {
        var lower = from.Corners(bottom);
        var upper = to.Corners(top);
        for (var corner = 0; corner < lower.Length; corner++)
        {
            var next = (corner + 1) % lower.Length;
            mesh.Gradient(low, high, lower[next], upper[next], upper[corner], lower[corner]);
        }
    }

    public static void Walls(this MeshBuilder mesh, Area area, float bottom, float top, Color colour) =>
        mesh.Skirt(area, bottom, area, top, colour, colour);

    /// <summary>A level band just inside an outline.</summary>
    public static void Border(this MeshBuilder mesh, Area area, float width, float height, Color colour) =>
        mesh.Skirt(area, height, area.Inflate(-width), height, colour, colour);

    /// <summary>A box without an underside.</summary>
    public static void Slab(this MeshBuilder mesh, Area area, float bottom, float top, Color colour)
    {
        mesh.Walls(area, bottom, top, colour);
        mesh.Patch(area, top, colour);
    }

    /// <summary>A low wall just inside an outline.</summary>
    public static void Rim(this MeshBuilder mesh, Area area, float width, float bottom, float top, Color colour)
    {
        var inner = area.Inflate(-width);
        mesh.Walls(area, bottom, top, colour);
        mesh.Border(area, width, top, colour);
        mesh.Skirt(inner, top, inner, bottom, colour, colour);
    }

    public static void Pyramid(this MeshBuilder mesh, Area area, float bottom, float top, Color colour)
    {
        var corners = area.Corners(bottom);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            mesh.Face(colour, corners[corner], corners[(corner + 1) % corners.Length], area.At(0.5f, 0.5f, top));
        }
    }

    /// <summary>An upright body of revolution, given as radii at heights above its foot from the bottom up.</summary>
    public static void Revolve(
        this MeshBuilder mesh,
        Vector3 foot,
        int sides,
        Paint colour,
        params ReadOnlySpan<(float Radius, float Height)> outline
    ) => mesh.Revolve(foot, sides, colour, colour, outline);

    /// <summary>The same, with every other side in a second colour.</summary>
    public static void Revolve(
        this MeshBuilder mesh,
        Vector3 foot,
        int sides,
        Paint even,
        Paint odd,
        params ReadOnlySpan<(float Radius, float Height)> outline
    )
    {
        for (var side = 0; side < sides; side++)
        {
            var left = Spoke(side + 0.5f, sides);
            var right = Spoke(side + 1.5f, sides);
            var colour = side % 2 == 0 ? even : odd;
            for (var ring = 1; ring < outline.Length; ring++)
            {
                var (lowRadius, lowHeight) = outline[ring - 1];
                var (highRadius, highHeight) = outline[ring];
                var low = foot + (Vector3.Up * lowHeight);
                var high = foot + (Vector3.Up * highHeight);
                mesh.Face(
                    colour,
                    low + left * lowRadius,
                    high + left * highRadius,
                    high + right * highRadius,
                    low + right * lowRadius
                );
            }
        }
    }

    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Paint colour, int sides = 20) =>
        mesh.Revolve(centre, sides, colour, (radius, 0), (0, 0));

    /// <summary>A painted circle on the ground.</summary>
    public static void Hoop(this MeshBuilder mesh, Vector3 centre, float radius, float width, Color colour) =>
        mesh.Revolve(centre, 28, colour, (radius, 0), (radius - width, 0));

    /// <summary>A triangle of cloth, seen from both sides.</summary>
    public static void Sheet(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Color colour)
    {
        mesh.Face(colour, a, b, c);
        mesh.Face(colour, c, b, a);
    }

    /// <summary>A square bar with open ends.</summary>
    public static void Strut(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Color colour)
    {
        var along = Vector3.Normalize(to - from);
        var across =
            Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.UnitX : Vector3.Up))
            * (thickness / 2);
        for (var side = 0; side < 4; side++)
        {
            var outward = Vector3.Cross(along, across);
            mesh.Face(
                colour,
                from + outward + across,
                from + outward - across,
                to + outward - across,
                to + outward + across
            );
            across = outward;
        }
    }

    /// <summary>The level unit vector so many steps of a full turn anticlockwise from +x.</summary>
    public static Vector3 Spoke(float step, int steps)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / steps);
        return new Vector3(cos, 0, sin);
    }
}
