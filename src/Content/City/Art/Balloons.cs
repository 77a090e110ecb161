/*
 * Hangs balloons at fixed places in the scene, all sharing two meshes built once. Even gores and
 * the basket form the envelope, odd gores the stripes, so a RandomColorSetter can tint the stripes
 * alone.
 */
using Game.World.Scenery;

namespace Content.City.Art;

/// <summary>The hot-air balloons over the island, whose stripes take a new colour in every game.</summary>
internal static class Balloons
{
    /// <summary>
    /// Must be even, or two gores of the same mesh would meet where the circle closes.
    /// </summary>
    private const int Gores = 12;

    private static readonly Vector3[] Places =
    [
        new(120, 108, 250),
        new(330, 125, -40),
        new(-120, 96, -330),
        new(-450, 120, 150),
    ];

    /// <summary>
    /// Each point is a radius and a height, from the mouth up to the crown. It must stay above the
    /// meshes, whose initialisers read it.
    /// </summary>
    private static readonly Vector2[] Outline =
    [
        new(1.3f, 3),
        new(5.6f, 8.5f),
        new(8, 13),
        new(7.4f, 17),
        new(4.4f, 20),
        new(0, 21),
    ];

    private static readonly Mesh Envelope = EveryOtherGore(0)
        .Cone(CityColours.Wood, Vector3.Zero, Vector3.Up * 1.6f, 1.3f, 1.5f, sides: 4)
        .Build();

    private static readonly Mesh Stripes = EveryOtherGore(1).Build();

    public static void AddTo(Transform scene)
    {
        foreach (var place in Places)
        {
            var balloon = scene.AddChild("Balloon", place);
            balloon.Add(new MeshRenderer(Envelope) { CastsShadow = false });
            var stripes = balloon.AddChild("Stripes").Add(new MeshRenderer(Stripes) { CastsShadow = false });
            balloon.Add(new RandomColorSetter(stripes, CityColours.Accents));
        }
    }

    /// <summary>
    /// Joins each pair of outline points into a band, five to a gore. The crown's radius is 0, so
    /// the top band narrows to a triangle.
    /// </summary>
    private static MeshBuilder EveryOtherGore(int first)
    {
        var mesh = new MeshBuilder();
        for (var gore = first; gore < Gores; gore += 2)
        {
            var (left, right) = (CityShapes.Spoke(gore, Gores), CityShapes.Spoke(gore + 1, Gores));
            foreach (var (low, high) in Outline.Zip(Outline.Skip(1)))
            {
                mesh.Face(Color.White, Point(left, low), Point(left, high), Point(right, high), Point(right, low));
            }
        }

        return mesh;
    }

    private static Vector3 Point(Vector3 spoke, Vector2 outline) => spoke * outline.X + Vector3.Up * outline.Y;
}
