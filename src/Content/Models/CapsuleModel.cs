/*
 * Builds the meshes of a vacuum machine once, in one shared coordinate system, so that body,
 * lights and signs fit together when drawn at the same place. The hose is not part of the body: it
 * is a spline along which the caller sets copies of one rib mesh, using RibPose. The funnel's
 * parts are built in a frame at its mouth, which both the body and the lights use. Fields come
 * before the meshes because static initialisers run in order and the builders read them.
 */
namespace Content.Models;

/// <summary>The vacuum capsule: a tank on a plinth, with a ribbed hose that arches over to a funnel facing +z.</summary>
internal static class CapsuleModel
{
    public const float TankRadius = 1.7f;

    /// <summary>The round step that the tank stands on.</summary>
    public const float PlinthRadius = 2.5f;
    public const float Height = 6.4f;
    /// <summary>
    /// Divides the hose evenly in RibPose; valid rib numbers run from 0 to one less than this.
    /// </summary>
    public const int HoseRibs = 9;

    /// <summary>The middle of the funnel's opening.</summary>
    public static readonly Vector3 Mouth = new(0f, 5.3f, 4.7f);

    private static readonly Paint Enamel = new(Color.Hex(0xF6EEDC), Gloss: 0.5f);
    private static readonly Paint Trim = new(Color.Hex(0xFF8A2A), Gloss: 0.4f);
    private static readonly Paint Steel = Paint.Glossy(Color.Hex(0x47527A));
    private static readonly Paint Rubber = Color.Hex(0x252C4A);
    private static readonly Paint Light = Paint.Glowing(Color.White);
    /// <summary>
    /// Where the hose ends and the funnel begins; with Mouth it also sets the funnel's direction.
    /// Must be declared before Hose, which reads it.
    /// </summary>
    private static readonly Vector3 Throat = new(0f, 6.5f, 3.8f);
    private static readonly Spline Hose = new([new(0f, Height, 0f), new(0f, 7.7f, 0.7f), new(0f, 7.9f, 2.3f), Throat]);

    public static Mesh Body { get; } = BuildBody();

    /// <summary>White, to be tinted.</summary>
    public static Mesh Lights { get; } = BuildLights();

    /// <summary>
    /// Lies along z, the axis that RibPose turns on to the hose.
    /// </summary>
    public static Mesh Rib { get; } =
        new MeshBuilder()
            .Cylinder(Rubber, Vector3.Back * 0.42f, Vector3.Forward * 0.42f, 0.46f, 10)
            .Cylinder(Trim, Vector3.Back * 0.13f, Vector3.Forward * 0.13f, 0.58f, 10)
            .Build();

    /// <summary>
    /// The short stroke is at +x, which is on the left for someone facing the front of the machine.
    /// </summary>
    public static Mesh Tick { get; } =
        Sign(Color.Hex(0x7CFFB2), (new(0.42f, 0f), new(0.14f, -0.3f)), (new(0.14f, -0.3f), new(-0.42f, 0.36f)));

    public static Mesh Cross { get; } =
        Sign(Color.Hex(0xFF5A5A), (new(-0.36f, -0.36f), new(0.36f, 0.36f)), (new(-0.36f, 0.36f), new(0.36f, -0.36f)));

    /// <summary>The dashed ring on the ground that shows where to stand; 1 m in radius.</summary>
    public static Mesh Pad { get; } = BuildPad();

    /// <summary>The place and heading of a rib, counted from the tank.</summary>
    public static (Vector3 Position, Quaternion Rotation) RibPose(int rib)
    {
        // The half puts each rib in the middle of its share: rib 0 at 0.056 and rib 8 at 0.944 of
        // the hose.
        var share = (rib + 0.5f) / HoseRibs;
        // The heading is taken from two points 0.04 to either side. For valid ribs these stay
        // between about 0.016 and 0.984, within the hose.
        return (Hose.At(share), Rotations.FromTo(Vector3.Forward, Hose.At(share + 0.04f) - Hose.At(share - 0.04f)));
    }

    private static Mesh BuildBody()
    {
        // Lathe points are a radius and a height. The trim ends and the enamel begins at the same
        // point, TankRadius at 2.2, so the tank has no gap there.
        var mesh = new MeshBuilder()
            .Lathe(
                Steel,
                Vector3.Zero,
                12,
                new(PlinthRadius, 0f),
                new(PlinthRadius, 0.35f),
                new(2.05f, 0.7f),
                new(1.4f, 0.7f)
            )
            .Lathe(Trim, Vector3.Zero, 12, new(1.3f, 0.7f), new(TankRadius, 1.3f), new(TankRadius, 2.2f))
            .Lathe(
                Enamel,
                Vector3.Zero,
                12,
                new(TankRadius, 2.2f),
                new(TankRadius, 4.9f),
                new(1.45f, 5.7f),
                new(0.8f, 6.25f)
            )
            .Cylinder(Steel, Vector3.Up * 6.15f, Vector3.Up * (Height + 0.1f), 0.85f, 12)
            .Cylinder(Steel, new(0f, 3.5f, 1.3f), new(0f, 3.5f, 1.8f), 0.95f, 12)
            .Cylinder(Rubber, new(0f, 3.5f, 1.8f), new(0f, 3.5f, 1.84f), 0.78f, 12)
            .Mirrored(side =>
                side.Cylinder(Steel, new(2f, 0.6f, -0.3f), new(2f, 3.3f, -0.3f), 0.48f)
                    .Sphere(Trim, new(2f, 3.3f, -0.3f), 0.48f)
                    .Cylinder(Rubber, new(2f, 3.5f, -0.3f), new(1.5f, 4.6f, -0.3f), 0.15f, 6)
            );
        using (InFunnel(mesh))
        {
            // The opening is at height 0 and the neck reaches back to -1.6. Throat is 1.5 from
            // Mouth, so the neck overlaps the hose's end by 0.1.
            mesh.Lathe(Enamel, Vector3.Zero, 12, new(0.55f, -1.6f), new(0.65f, -0.9f), new(1.35f, 0f));
            mesh.Cylinder(Rubber, Vector3.Zero, Vector3.Up * 0.04f, 1.2f, 12);
        }

        return mesh.Build();
    }

    private static Mesh BuildLights()
    {
        // The lower ring sits on the seam between trim and enamel at 2.2; the upper one is just
        // below the shoulder at 4.9.
        var mesh = new MeshBuilder()
            .Torus(Light, Vector3.Up * 2.2f, TankRadius, 0.16f)
            .Torus(Light, Vector3.Up * 4.85f, TankRadius, 0.16f);
        using (InFunnel(mesh))
        {
            // Has to match the radius of the funnel's edge in BuildBody.
            mesh.Torus(Light, Vector3.Zero, 1.35f, 0.17f);
        }

        return mesh.Build();
    }

    /// <summary>
    /// Turns +y to point out of the funnel. The caller must dispose the frame, or later shapes
    /// would land in the funnel as well.
    /// </summary>
    private static MeshBuilder.Frame InFunnel(MeshBuilder mesh) =>
        mesh.At(Mouth, Rotations.FromTo(Vector3.Up, Mouth - Throat));

    private static Mesh Sign(Color color, params (Vector2 From, Vector2 To)[] strokes)
    {
        var mesh = new MeshBuilder();
        // The dark screen on the body ends at z 1.84, so the strokes are centred 0.02 before it.
        using (mesh.At(new Vector3(0f, 3.5f, 1.86f)))
        {
            foreach (var (from, to) in strokes)
            {
                mesh.Cylinder(Paint.Glowing(color), new Vector3(from, 0f), new Vector3(to, 0f), 0.12f, 6);
            }
        }

        return mesh.Build();
    }

    private static Mesh BuildPad()
    {
        var mesh = new MeshBuilder();
        // Steps of 20 degrees give 18 dashes, and stopping below 360 keeps the first from being
        // drawn twice.
        for (var degrees = 0f; degrees < 360f; degrees += 20f)
        {
            using var _ = mesh.At(Vector3.Zero, Rotations.Yaw(degrees));
            mesh.Face(Light, Solids.Rectangle(Vector3.Forward, new Vector2(0.22f, 0.05f)));
        }

        return mesh.Build();
    }
}
