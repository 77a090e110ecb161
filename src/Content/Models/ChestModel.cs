/*
 * Builds a chest as three separate meshes: body, lid and a marker of light. The lid has its own
 * origin, so it can be placed and turned apart from the body. Both take their measures from Size,
 * which keeps the brass straps in line across the gap. Size and the paints come first because the
 * static mesh initialisers read them.
 */
namespace Content.Models;

/// <summary>A treasure chest with a barrel lid and a heap of gold inside. Its lock faces +z.</summary>
internal static class ChestModel
{
    public static readonly Vector3 Size = new(2.4f, 1.15f, 1.6f);

    private const int LidFacets = 6;

    private static readonly Paint Wood = Color.Hex(0xB8652E);
    private static readonly Paint DarkWood = Color.Hex(0x8A4620);
    private static readonly Paint Brass = new(Color.Hex(0xFFCF32), Glow: 0.25f, Gloss: 0.8f);
    private static readonly Paint Coins = new(Color.Hex(0xFFDD55), Glow: 0.6f, Gloss: 1f);
    private static readonly Paint Gem = Paint.Glowing(Color.Hex(0x4FF0DC));

    public static Mesh Body { get; } = BuildBody();

    /// <summary>Its origin is the middle of its underside.</summary>
    public static Mesh Lid { get; } =
        new MeshBuilder()
            .Extrude(Wood, Vector3.Right * Size.X, Arch(-Size.X / 2f, Size.Z / 2f))
            .Mirrored(side =>
                side.Extrude(Brass, Vector3.Right * 0.26f, Arch(Size.X / 2f - 0.38f, Size.Z / 2f + 0.07f))
            )
            .Extrude(Brass, Vector3.Right * 0.3f, Arch(-0.15f, Size.Z / 2f + 0.06f))
            .Build();

    /// <summary>A ring of light on the ground and a faint shaft above it, by which a chest is seen from afar.</summary>
    public static Mesh Glow { get; } =
        new MeshBuilder()
            .Torus(Paint.Glowing(Color.Hex(0xFFCF32)), Vector3.Up * 0.22f, 2.2f, 0.07f, 20)
            .Cone(Paint.Glowing(Color.Hex(0xFFCF32).WithAlpha(0.12f)), Vector3.Up * Size.Y, Vector3.Up * 12f, 0.7f, 0f)
            .Build();

    private static Mesh BuildBody()
    {
        const int planks = 3;
        var mesh = new MeshBuilder();
        for (var i = 0; i < planks; i++)
        {
            // Plank centres lie at 1/6, 3/6 and 5/6 of the height, about 0.19, 0.58 and 0.96, so
            // the planks fill it exactly. The outer two are light and the middle one dark.
            mesh.BevelledBox(
                i % 2 == 0 ? Wood : DarkWood,
                Vector3.Up * Size.Y * (i + 0.5f) / planks,
                Size with
                {
                    Y = Size.Y / planks,
                },
                0.04f
            );
        }

        // The straps cover x 0.82 to 1.08 and reach 0.87 to front and back, the same as those of
        // the lid; change both together. The gold is centred on the top edge, so its upper half
        // shows when the lid is open.
        return mesh.Mirrored(side =>
                side.Box(Brass, new(Size.X / 2f - 0.25f, Size.Y / 2f, 0f), new(0.26f, Size.Y, Size.Z + 0.14f))
            )
            .Box(Brass, Vector3.Up * 0.2f, new(Size.X + 0.08f, 0.16f, Size.Z + 0.1f))
            .BevelledBox(Brass, new(0f, Size.Y - 0.25f, Size.Z / 2f), new(0.6f, 0.62f, 0.26f), 0.08f)
            .Sphere(Gem, new(0f, Size.Y - 0.25f, Size.Z / 2f + 0.1f), 0.17f, 6, 3)
            .Ellipsoid(Coins, Vector3.Up * Size.Y, new(0.95f, 0.42f, 0.62f))
            .Build();
    }

    /// <summary>
    /// Gives a half circle from +z over the top to -z, as LidFacets + 1 points because both ends
    /// count. With six facets they are 30 degrees apart, and the fourth is the top at (x, radius,
    /// 0). The x is the left end, since the callers extrude to the right.
    /// </summary>
    private static Vector3[] Arch(float x, float radius) =>
        [
            .. Enumerable
                .Range(0, LidFacets + 1)
                .Select(i => MathF.PI * i / LidFacets)
                .Select(angle => new Vector3(x, MathF.Sin(angle) * radius, MathF.Cos(angle) * radius)),
        ];
}
