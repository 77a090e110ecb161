using Platform.Visuals;

namespace Platform.Particles;

/// <summary>The common shapes of particles, white and a metre across.</summary>
public static class ParticleShapes
{
    /// <summary>Fades from its centre to its rim.</summary>
    public static readonly Mesh SoftDisc = Bands(12, new(0f, 1f), new(0.2f, 0.6f), new(0.5f, 0f));

    public static readonly Mesh Disc = Bands(8, new(0f, 1f), new(0.5f, 1f));

    /// <summary>A wave: a sharp rim that fades inwards.</summary>
    public static readonly Mesh Ring = Bands(20, new(0.33f, 0f), new(0.46f, 1f), new(0.5f, 1f));

    /// <summary>A long diamond, for sparks that face along their flight.</summary>
    public static readonly Mesh Streak = new MeshBuilder()
        .Face(Color.White, new(0f, 0.5f, 0f), new(0.5f, 0.2f, 0f), new(0f, -0.5f, 0f), new(-0.5f, 0.2f, 0f))
        .Build();

    /// <summary>The spiky flash of a blow.</summary>
    public static readonly Mesh Flash = Star(8, 0.17f);

    public static readonly Mesh Twinkle = Star(4, 0.1f);

    /// <summary>A round lump of smoke, dust or fire.</summary>
    public static readonly Mesh Puff = new MeshBuilder().Sphere(Color.White, Vector3.Zero, 0.5f, 6, 4).Build();

    /// <summary>An angular lump of stone or metal.</summary>
    public static readonly Mesh Chip = new MeshBuilder()
        .Ellipsoid(Color.White, Vector3.Zero, new Vector3(0.6f, 0.35f, 0.45f), 4, 2)
        .Build();

    /// <summary>A slip of paper, for tumbling confetti and banknotes.</summary>
    public static readonly Mesh Slip = new MeshBuilder()
        .Face(Color.White, Solids.Rectangle(Vector3.Zero, new Vector2(1f, 0.5f)))
        .Build();

    /// <summary>A flat round shape from (radius, opacity) pairs, from the inside out.</summary>
    public static Mesh Bands(int sides, params ReadOnlySpan<Vector2> profile)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var band = 0; band < profile.Length; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var color = Color.White.WithAlpha(profile[band].Y);
                vertices.Add(new Vertex { Position = OnCircle((float)side / sides, profile[band].X), Color = color });
                if (band > 0)
                {
                    var (here, next) = (band * sides + side, band * sides + (side + 1) % sides);
                    indices.AddRange(here, next, here - sides);
                    if (profile[band - 1].X > 0f)
                    {
                        indices.AddRange(next, next - sides, here - sides);
                    }
                }
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The point a share of a full turn round a circle in x and y.</summary>
    public static Vector3 OnCircle(float turns, float radius)
    {
        var (sine, cosine) = float.SinCosPi(2f * turns);
        return new Vector3(sine, cosine, 0f) * radius;
    }

    private static Mesh Star(int points, float waist)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < points; i++)
        {
            var tip = OnCircle((float)i / points, i % 2 == 0 ? 0.5f : 0.36f);
            mesh.Face(
                Color.White,
                Vector3.Zero,
                OnCircle((i - 0.5f) / points, waist),
                tip,
                OnCircle((i + 0.5f) / points, waist)
            );
        }
        return mesh.Build();
    }
}
