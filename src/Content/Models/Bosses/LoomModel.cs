/*
 * Sculpts Loom's figure, and beside it her two wings and the ball of silk as meshes of their own.
 * Model pairs her proportions with a callback that runs Trunk, Head and Limbs on one sculptor,
 * which keeps its bone and place from one call to the next. BuildWing makes either wing from the
 * same outlines. The wings and the silk are built once, at class initialisation, and shared.
 */
using Content.Models.Figures;

namespace Content.Models.Bosses;

/// <summary>Loom: a long-limbed acrobat in a cloak of lilac moth wings, who shoots silk from a bobbin on her arm.</summary>
public static class LoomModel
{
    /// <summary>
    /// These must stay above the properties, since static initialisers run in the order they are
    /// written and the wings and the silk ball read the colours at once.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xB98CF0);
    private static readonly Color Plum = Color.Hex(0x4B2A78);
    private static readonly Color Fur = Color.Hex(0xFFF4E4);
    private static readonly Paint Amber = Paint.Glowing(Color.Hex(0xFFC23C));

    public static FigureModel Model { get; } =
        new(
            new Proportions
            {
                Size = 1.6f,
                Head = 0.92f,
                Belly = 0.85f,
                Torso = 1.05f,
                Arms = 1.25f,
                Legs = 1.35f,
                Hands = 1.05f,
            },
            sculptor =>
            {
                Trunk(sculptor);
                Head(sculptor);
                Limbs(sculptor);
            }
        );

    /// <summary>The right pair of wings, hinged at the origin and spread along x.</summary>
    public static Mesh RightWing { get; } = BuildWing(1f);

    public static Mesh LeftWing { get; } = BuildWing(-1f);

    /// <summary>A ball of silk, flying along z.</summary>
    public static Mesh SilkBall { get; } =
        new MeshBuilder()
            .Sphere(new Paint(Fur, Glow: 0.6f), Vector3.Zero, 0.34f)
            .Torus(new Paint(Lilac, Glow: 0.6f), Vector3.Zero, 0.34f, 0.06f, 8)
            .Cone(new Paint(Fur, Glow: 0.6f), Vector3.Zero, Vector3.Back, 0.26f, 0f, 6)
            .Build();

    /// <summary>
    /// Takes 1 for the right wing and -1 for the left, which flips x about the hinge at the origin.
    /// </summary>
    private static Mesh BuildWing(float side)
    {
        var mesh = new MeshBuilder();
        // The placement lasts to the end of the method and covers what both panes add. With the
        // 1.1 it takes the corner (1.65, 1.05) to (1.815, 1.155) on the right and to (-1.815,
        // 1.155) on the left.
        using var _ = mesh.At(Vector3.Zero, scale: new Vector3(side, 1f, 1f) * 1.1f);
        Pane(
            [new(0f, 0f, 0f), new(0.7f, 0.85f, 0f), new(1.65f, 1.05f, 0f), new(1.7f, 0.35f, 0f), new(1.15f, -0.3f, 0f)],
            new(1.15f, 0.45f, 0f),
            0.26f
        );
        Pane(
            [
                new(0f, -0.05f, 0f),
                new(1.05f, -0.38f, 0f),
                new(1.15f, -0.95f, 0f),
                new(0.7f, -1.7f, 0f),
                new(0.15f, -0.9f, 0f),
            ],
            new(0.68f, -0.78f, 0f),
            0.17f
        );
        return mesh.Build();

        // Stacks four shapes, each reaching further to the front and the back than the last: 0.02,
        // 0.04, 0.055 and 0.07 from the middle. All of them thus show from both sides, and no two
        // share a face.
        void Pane(Vector3[] outline, Vector3 spot, float radius)
        {
            // A little light of their own keeps the wings bright with the sun behind them.
            Layer(new Paint(Plum, Glow: 0.3f), 0.02f, outline);
            // Shrinking the corners towards the origin, not towards the pane's own middle, leaves
            // the plum rim widest far from the hinge: (1.7, 0.35) becomes (1.496, 0.308), while a
            // corner at the origin stays put.
            Layer(new Paint(Lilac, Glow: 0.4f), 0.04f, [.. outline.Select(corner => corner * 0.88f)]);
            mesh.Cylinder(Plum, spot + Vector3.Back * 0.055f, spot + Vector3.Forward * 0.055f, radius)
                .Cylinder(Amber, spot + Vector3.Back * 0.07f, spot + Vector3.Forward * 0.07f, radius * 0.6f);
        }

        // Extrudes by twice the depth from an outline moved back by the depth, so the slab is
        // centred on z = 0.
        void Layer(Paint paint, float depth, Vector3[] outline) =>
            mesh.Extrude(
                paint,
                Vector3.Forward * 2f * depth,
                [.. outline.Select(corner => corner + Vector3.Back * depth)]
            );
    }

    private static void Trunk(Sculptor sculptor)
    {
        // The second loft is the abdomen. Its pitch of -145 degrees turns the loft's upward axis
        // down and backwards, so its rings run from the hips to a point behind her.
        sculptor
            .On(Bone.Hips)
            .Loft(
                Plum,
                Outline.Octagon,
                new(-0.12f, 0.15f, 0.11f),
                new(0.02f, 0.2f, 0.14f) { Paint = Amber },
                new(0.08f, 0.17f, 0.12f)
            )
            .At(0f, 0f, -0.08f, pitch: -145f)
            .Loft(
                Lilac,
                Outline.Hexagon,
                new(0f, 0.09f),
                new(0.12f, 0.15f) { Paint = Plum },
                new(0.2f, 0.14f) { Paint = Lilac },
                new(0.3f, 0.1f) { Paint = Fur },
                new(0.44f, 0f)
            )
            .On(Bone.Spine)
            .Loft(
                Plum,
                Outline.Octagon,
                new(-0.02f, 0.135f, 0.1f),
                new(0.1f, 0.13f, 0.1f) { Paint = Lilac },
                new(0.32f, 0.21f, 0.15f, 0.01f),
                new(0.48f, 0.18f, 0.11f)
            );
        // Nine tufts at steps of 40 degrees close the circle of the collar without a repeat. The
        // factors 1.2 and 0.8 turn the radius of 0.15 into an oval of 0.18 by 0.12, to suit a
        // chest that is wider than deep. The chain above ends with On, not OnBoth, so the tufts
        // aren't doubled.
        for (var tuft = 0; tuft < 9; tuft++)
        {
            var place = Rotations.Yaw(tuft * 40f) * Vector3.Forward * 0.15f;
            sculptor
                .At(place.X * 1.2f, 0.49f, place.Z * 0.8f, pitch: 105f, yaw: tuft * 40f)
                .Loft(Fur, Outline.Square, new(-0.08f, 0.05f), new(0.03f, 0.075f), new(0.17f, 0f));
        }
    }

    private static void Head(Sculptor sculptor)
    {
        // The antenna must stay the last thing placed here, since the barbs below are added in its
        // tilted frame.
        sculptor
            .On(Bone.Head)
            .Loft(
                Lilac,
                Outline.Octagon,
                new(0.02f, 0.08f, 0.09f, 0.04f),
                new(0.17f, 0.2f, 0.19f),
                new(0.36f, 0.21f, 0.19f),
                new(0.48f, 0.1f, 0.12f, -0.03f)
            )
            .At(0f, 0.35f, 0.15f, pitch: 150f)
            .Spike(Fur, 0.075f, 0.17f)
            .At(0f, 0.1f, 0.168f, pitch: 25f, roll: 10f)
            .Patch(Plum, 0.1f, 0.022f)
            .OnBoth(Bone.Head)
            .At(0.12f, 0.26f, 0.15f)
            .Add(mesh => mesh.Sphere(Paint.Glossy(Plum.Darker(0.5f)), Vector3.Zero, 0.105f))
            .At(0.115f, 0.255f, 0.25f, yaw: 10f)
            .Disc(Amber, 0.04f, 0.04f)
            .At(0.07f, 0.42f, 0.08f, pitch: 12f, roll: -26f)
            .Spike(Plum, 0.016f, 0.58f);
        for (var barb = 0; barb < 5; barb++)
        {
            // The barbs sit at 0.18 to 0.5 along the antenna, which is 0.58 long. The span peaks
            // between the second and third: 0.1325, 0.1775, 0.1775, 0.1325, 0.0875.
            var (height, span) = (0.18f + barb * 0.08f, 0.2f - 0.045f * Math.Abs(barb - 1.5f));
            // There is no At here, so the barbs follow the lean of the antenna, and
            // OnBoth(Bone.Head) gives them to both.
            sculptor.Add(mesh => mesh.Ellipsoid(Fur, Vector3.Up * height, new(span / 1.6f, 0.04f, 0.02f), 4, 2));
        }
    }

    /// <summary>
    /// Limbs come in pairs through OnBoth. The switch to On(Bone.ForearmRight) near the end puts
    /// the bobbin on the right arm alone. Its rims have a radius of 0.075 and its core 0.055; two
    /// rings at the same height, as at -0.09 and 0.05, make a square step between them instead of a
    /// slope.
    /// </summary>
    private static void Limbs(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.ArmRight)
            .Loft(Lilac, Outline.Hexagon, new(-0.28f, 0.045f), new(-0.02f, 0.062f), new(0.05f, 0.04f))
            .OnBoth(Bone.ForearmRight)
            .Loft(
                Fur,
                Outline.Hexagon,
                new(-0.25f, 0.05f),
                new(-0.2f, 0.085f),
                new(-0.15f, 0.05f) { Paint = Plum },
                new(0.03f, 0.045f)
            )
            .OnBoth(Bone.HandRight)
            .Loft(Plum, Outline.Square, new(-0.18f, 0.01f, 0.03f), new(-0.07f, 0.04f, 0.06f), new(0f, 0.035f))
            .OnBoth(Bone.ThighRight)
            .Loft(Plum, Outline.Hexagon, new(-0.34f, 0.055f), new(-0.08f, 0.095f), new(0.03f, 0.08f))
            .OnBoth(Bone.ShinRight)
            .Loft(
                Lilac,
                Outline.Hexagon,
                new(-0.34f, 0.04f),
                new(-0.08f, 0.066f) { Paint = Fur },
                new(-0.03f, 0.09f),
                new(0.03f, 0.05f)
            )
            .OnBoth(Bone.FootRight)
            .Loft(Lilac, Outline.Hexagon, new(-0.1f, 0.055f, 0.15f, 0.06f), new(0.02f, 0.04f))
            .At(0f, -0.09f, 0.19f, pitch: 35f)
            .Spike(Amber, 0.025f, 0.1f)
            .On(Bone.ForearmRight)
            .At(0.08f, -0.1f, 0f)
            .Loft(
                Amber,
                Outline.Hexagon,
                new(-0.11f, 0.075f),
                new(-0.09f, 0.075f) { Paint = Fur },
                new(-0.09f, 0.055f),
                new(0.05f, 0.055f) { Paint = Amber },
                new(0.05f, 0.075f),
                new(0.07f, 0.075f)
            );
}
