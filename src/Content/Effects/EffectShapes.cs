/*
 * Builds the meshes that particles are drawn with, once, when the class is initialised. Crack, Web
 * and Bolt are flat line drawings made by Stroke, which turns a list of points into a tapering
 * ribbon. Gust and Cocoon also reach into z: one is a bent band, the other a stack of tilted
 * tubes. Positions around a centre come from OnCircle, whose first argument counts in whole turns.
 * Shapes keep to about one unit across, so that the Size of a layer reads as metres.
 */
using Platform.Particles;
using static Platform.Particles.ParticleShapes;

namespace Content.Effects;

/// <summary>The drawn particles: flat pictures in x and y, a metre across.</summary>
internal static class EffectShapes
{
    public static readonly Mesh Crack = BuildCrack();
    public static readonly Mesh Web = BuildWeb();

    /// <summary>
    /// The second stroke starts at (-0.1, -0.1), the third point of the first one, so that the fork
    /// grows out of a bend.
    /// </summary>
    public static readonly Mesh Bolt = new MeshBuilder()
        .Stroke(
            Color.White,
            0.07f,
            0.01f,
            [
                new(0f, -0.5f, 0f),
                new(0.12f, -0.24f, 0f),
                new(-0.1f, -0.1f, 0f),
                new(0.13f, 0.15f, 0f),
                new(-0.06f, 0.27f, 0f),
                new(0.04f, 0.5f, 0f),
            ]
        )
        .Stroke(Color.White, 0.035f, 0f, [new(-0.1f, -0.1f, 0f), new(-0.24f, 0.06f, 0f), new(-0.2f, 0.24f, 0f)])
        .Build();

    /// <summary>A third of a hoop that thins towards its tail: a gust of a whirlwind.</summary>
    public static readonly Mesh Gust = BuildGust();

    /// <summary>A spindle wound from bands of silk, along z.</summary>
    public static readonly Mesh Cocoon = BuildCocoon();

    /// <summary>
    /// Adds one quad for each pair of neighbouring points to the builder it is given, and returns
    /// that same builder for chaining. Fewer than two points add nothing. The points should lie in
    /// the xy plane, because the width is measured across the line within that plane.
    /// </summary>
    private static MeshBuilder Stroke(
        this MeshBuilder mesh,
        Color color,
        float startWidth,
        float endWidth,
        ReadOnlySpan<Vector3> points
    )
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var side = Vector3.Cross(Vectors.Direction(from, to), Vector3.Forward) / 2f;
            // The width falls evenly by point number, not by length. Six points from 0.07 to 0.01
            // lose 0.012 a segment, so the first runs from 0.07 to 0.058, and the next starts at
            // the width where it ended.
            var near = side * float.Lerp(startWidth, endWidth, (i - 1f) / (points.Length - 1));
            var far = side * float.Lerp(startWidth, endWidth, (float)i / (points.Length - 1));
            mesh.Face(color, from - near, from + near, to + far, to - far);
        }
        return mesh;
    }

    private static Mesh BuildCrack()
    {
        const int Rays = 7;
        var (mesh, ink) = (new MeshBuilder(), Color.Hex(0x1E1A26).WithAlpha(0.42f));
        // A faint polygon through the rays lies under the lines and darkens the middle of the
        // crack.
        mesh.Face(ink.WithAlpha(0.14f), [.. Enumerable.Range(0, Rays).Select(i => Bend(i, -0.025f, 0.36f))]);
        for (var i = 0; i < Rays; i++)
        {
            // The factor i * 2 % 3 runs 0, 2, 1 and repeats, which gives reaches of 0.36, 0.5 and
            // 0.43. Bend then shortens the odd rays by a fifth, so no ray passes 0.5.
            var reach = 0.36f + 0.07f * (i * 2 % 3);
            mesh.Stroke(
                ink,
                0.045f,
                0f,
                [Vector3.Zero, Bend(i, 0.02f, 0.2f), Bend(i, -0.025f, 0.3f), Bend(i, 0f, reach)]
            );
            // Rays 0, 3 and 6 get no link to the next ray, which leaves gaps in the inner ring.
            // Skipping 6 also keeps i + 1 within the seven rays.
            if (i % 3 != 0)
            {
                mesh.Stroke(ink, 0.02f, 0.01f, [Bend(i, 0.02f, 0.2f), Bend(i + 1, 0.02f, 0.2f)]);
            }
        }
        return mesh.Build();

        // Odd rays bend twice as far and reach only 0.8 of the radius, which breaks the symmetry
        // without any randomness.
        static Vector3 Bend(int ray, float turns, float radius) =>
            OnCircle((float)ray / Rays + turns * (1 + ray % 2), radius * (1f - 0.2f * (ray % 2)));
    }

    private static Mesh BuildWeb()
    {
        // A float, so that i / Spokes gives a fraction of a turn. With an integer the division
        // would yield 0 for every spoke.
        const float Spokes = 8f;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Spokes; i++)
        {
            mesh.Stroke(Color.White, 0.03f, 0.01f, [Vector3.Zero, OnCircle(i / Spokes, 0.5f)]);
            foreach (var radius in (ReadOnlySpan<float>)[0.16f, 0.28f, 0.4f])
            {
                // A straight thread would cross the middle at cos 22.5° = 0.92 of the radius; 0.82
                // pulls it further in, so it hangs between its spokes.
                var sag = OnCircle((i + 0.5f) / Spokes, radius * 0.82f);
                mesh.Stroke(
                    Color.White,
                    0.016f,
                    0.016f,
                    [OnCircle(i / Spokes, radius), sag, OnCircle((i + 1) / Spokes, radius)]
                );
            }
        }
        return mesh.Build();
    }

    private static Mesh BuildGust()
    {
        const int Pieces = 7;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Pieces; i++)
        {
            // Seven pieces of 0.06 cover 0.42 of a turn. Neighbours share their end points, so the
            // band has no gaps.
            var (from, to) = (OnCircle(i * 0.06f, 0.5f), OnCircle((i + 1) * 0.06f, 0.5f));
            var (near, far) = (Height(i), Height(i + 1));
            mesh.Face(Color.White, from - near, from * 1.04f + near, to * 1.04f + far, to - far);
        }
        return mesh.Build();

        // Half the height of the band at a joint: 0 at joints 0 and 7, about 0.039 at 3 and 4, so
        // the band tapers at both ends.
        static Vector3 Height(int piece) => Vector3.Forward * 0.04f * float.SinPi((float)piece / Pieces);
    }

    private static Mesh BuildCocoon()
    {
        var mesh = new MeshBuilder();
        for (var band = -4; band <= 4; band++)
        {
            // The 90 degrees lay the tube's y axis along z. The extra 14 or -12 make neighbouring
            // bands lean opposite ways, so they cross like windings. The test against 0 also holds
            // for negative odd bands, where the remainder is -1.
            var tilt = Rotations.Euler(90f + (band % 2 == 0 ? 14f : -12f), 0f, 0f);
            // The placement holds only inside the using block, so each band starts from the mesh's
            // own axes and not from those of the band before.
            using (mesh.At(Vector3.Forward * band * 0.11f, Rotations.Around(Vector3.Forward, band * 50f) * tilt))
            {
                // The cosine makes the spindle: 0.34 in the middle band, and 0.34 × cos 1 = 0.18
                // at bands -4 and 4.
                var radius = 0.34f * MathF.Cos(band * 0.25f);
                var shade = Color.White.Darker(band % 2 == 0 ? 0f : 0.16f);
                mesh.Tube(
                    shade,
                    Solids.Circle(Vector3.Down * 0.04f, radius, 8),
                    Solids.Circle(Vector3.Up * 0.04f, radius, 8)
                );
            }
        }
        return mesh.Build();
    }
}
