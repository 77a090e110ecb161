namespace Platform.Visuals;

/// <summary>The low-poly solids that models are put together from.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>12 triangles.</summary>
        public MeshBuilder Box(Paint paint, Vector3 center, Vector3 size) =>
            mesh.Taper(paint, center - Vector3.Up * size.Y / 2f, size.XZ, center + Vector3.Up * size.Y / 2f, size.XZ);

        /// <summary>A box between two level rectangles, each given by its centre and its size in x and z. 12 triangles.</summary>
        public MeshBuilder Taper(Paint paint, Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize) =>
            mesh.Loft(paint, Rectangle(bottom, bottomSize), Rectangle(top, topSize));

        /// <summary>A box with its edges cut off. 60 triangles.</summary>
        public MeshBuilder BevelledBox(Paint paint, Vector3 center, Vector3 size, float bevel)
        {
            var (up, inset) = (Vector3.Up * size.Y / 2f, size.XZ - new Vector2(2f * bevel));
            return mesh.Loft(
                paint,
                Octagon(center - up, inset, bevel * 0.4f),
                Octagon(center - up + Vector3.Up * bevel, size.XZ, bevel),
                Octagon(center + up - Vector3.Up * bevel, size.XZ, bevel),
                Octagon(center + up, inset, bevel * 0.4f)
            );
        }

        public MeshBuilder Cylinder(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 8) =>
            mesh.Cone(paint, from, to, radius, radius, sides);

        /// <summary>A cylinder whose ends differ; an end of radius 0 is a tip.</summary>
        public MeshBuilder Cone(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
        {
            using var _ = mesh.At(from, Rotations.FromTo(Vector3.Up, to - from));
            return mesh.Lathe(
                paint,
                Vector3.Zero,
                sides,
                new(fromRadius, 0f),
                new(toRadius, Vector3.Distance(from, to))
            );
        }

        public MeshBuilder Sphere(Paint paint, Vector3 center, float radius, int sides = 8, int bands = 5) =>
            mesh.Ellipsoid(paint, center, new Vector3(radius), sides, bands);

        /// <summary>2 × sides × (bands - 1) triangles.</summary>
        public MeshBuilder Ellipsoid(Paint paint, Vector3 center, Vector3 radii, int sides = 8, int bands = 5)
        {
            Span<Vector2> profile = stackalloc Vector2[bands + 1];
            for (var i = 0; i <= bands; i++)
            {
                var (sine, cosine) = float.SinCosPi((float)i / bands);
                profile[i] = new Vector2(sine, -cosine);
            }

            using var _ = mesh.At(center, scale: radii);
            return mesh.Lathe(paint, Vector3.Zero, sides, profile);
        }

        /// <summary>A level ring.</summary>
        public MeshBuilder Torus(
            Paint paint,
            Vector3 center,
            float radius,
            float tubeRadius,
            int sides = 12,
            int tubeSides = 4
        )
        {
            var rings = new Vector3[tubeSides + 1][];
            for (var i = 0; i <= tubeSides; i++)
            {
                var (sine, cosine) = float.SinCosPi(2f * i / tubeSides);
                rings[i] = Circle(center + Vector3.Up * sine * tubeRadius, radius + cosine * tubeRadius, sides);
            }

            return mesh.Tube(paint, rings);
        }

        /// <summary>Spins a profile of (radius, height) points, from the bottom up, about the vertical.</summary>
        public MeshBuilder Lathe(Paint paint, Vector3 origin, int sides, params ReadOnlySpan<Vector2> profile)
        {
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < profile.Length; i++)
            {
                rings[i] = Circle(origin + Vector3.Up * profile[i].Y, profile[i].X, sides);
            }

            return mesh.Loft(paint, rings);
        }

        /// <summary>Pushes a convex face, in either winding, along an offset.</summary>
        public MeshBuilder Extrude(Paint paint, Vector3 offset, params Vector3[] corners)
        {
            var facesAlong = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), offset) > 0f;
            Vector3[] ring = facesAlong ? corners : [.. Enumerable.Reverse(corners)];
            return mesh.Loft(paint, ring, [.. ring.Select(corner => corner + offset)]);
        }

        /// <summary>A <see cref="Tube"/> closed at both ends.</summary>
        public MeshBuilder Loft(Paint paint, params ReadOnlySpan<Vector3[]> rings) =>
            mesh.Tube(paint, rings).Face(paint, [.. Enumerable.Reverse(rings[0])]).Face(paint, rings[^1]);

        /// <summary>Skins rings of equally many corners, each clockwise as seen from the next ring.</summary>
        public MeshBuilder Tube(Paint paint, params ReadOnlySpan<Vector3[]> rings)
        {
            for (var level = 1; level < rings.Length; level++)
            {
                var (low, high) = (rings[level - 1], rings[level]);
                for (int i = 0, previous = low.Length - 1; i < low.Length; previous = i++)
                {
                    mesh.Face(paint, low[previous], low[i], high[i], high[previous]);
                }
            }

            return mesh;
        }
    }

    /// <summary>A level ring for lofting upwards, with a flat side facing +z.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sine, cosine) = float.SinCosPi((2f * i + 1f) / sides);
            corners[i] = center + new Vector3(sine, 0f, cosine) * radius;
        }

        return corners;
    }

    public static Vector3[] Rectangle(Vector3 center, Vector2 size)
    {
        var (x, z) = (Vector3.Right * size.X / 2f, Vector3.Forward * size.Y / 2f);
        return [center + x + z, center + x - z, center - x - z, center - x + z];
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector3[] Octagon(Vector3 center, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2f, size.Y / 2f);
        Vector2[] half = [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
        return
        [
            .. half.Select(corner => center + corner.AtHeight(0f)),
            .. half.Select(corner => center - corner.AtHeight(0f)),
        ];
    }
}
