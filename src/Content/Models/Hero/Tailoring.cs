using Content.Models.Figures;

namespace Content.Models.Hero;

/// <summary>What the playable characters' clothes and faces are cut from.</summary>
internal static class Tailoring
{
    public static readonly Color Ink = Color.Hex(0x231B33);
    public static readonly Color Ivory = Color.Hex(0xFFFBEA);

    extension(Sculptor sculptor)
    {
        /// <summary>A whole suit with gloves and boots. Bulk fattens its limbs; the trunk is returned for trimming.</summary>
        public Trunk Suit(Color top, Paint legs, Paint gloves, Paint boots, Paint cuffs, float bulk = 1f)
        {
            var trunk = new Trunk(sculptor);
            trunk.Fill(top);
            sculptor
                .On(Bone.Hips)
                .Loft(legs, Outline.Octagon, new(-0.12f, 0.18f, 0.13f), new(0.1f, 0.195f, 0.145f))
                .OnBoth(Bone.ArmRight)
                .Loft(top, Outline.Hexagon, new(-0.29f, 0.062f * bulk), new(0f, 0.08f * bulk), new(0.07f, 0.04f))
                .OnBoth(Bone.ForearmRight)
                .Loft(top, Outline.Hexagon, new(-0.22f, 0.058f * bulk), new(0.04f, 0.062f * bulk))
                .Loft(cuffs, Outline.Hexagon, new(-0.25f, 0.075f * bulk), new(-0.18f, 0.075f * bulk))
                .OnBoth(Bone.HandRight)
                .Loft(
                    gloves,
                    Outline.Octagon,
                    new(-0.14f, 0.04f, 0.052f),
                    new(-0.07f, 0.062f, 0.07f),
                    new(0.01f, 0.045f)
                )
                .OnBoth(Bone.ThighRight)
                .Loft(legs, Outline.Hexagon, new(-0.36f, 0.082f * bulk), new(0.04f, 0.1f * bulk))
                .OnBoth(Bone.ShinRight)
                .Loft(legs, Outline.Hexagon, new(-0.26f, 0.076f * bulk), new(0.05f, 0.082f * bulk))
                .Loft(cuffs, Outline.Hexagon, new(-0.3f, 0.094f * bulk), new(-0.21f, 0.094f * bulk))
                .OnBoth(Bone.FootRight)
                .Loft(
                    boots,
                    Outline.Octagon,
                    new(-0.105f, 0.08f * bulk, 0.15f, 0.055f),
                    new(-0.02f, 0.074f * bulk, 0.135f, 0.05f),
                    new(0.04f, 0.06f, 0.07f)
                );
            return trunk;
        }

        /// <summary>Two wide eyes on a face whose front is at a depth.</summary>
        public Sculptor Eyes(Paint iris, float front, float height = 0.25f) =>
            sculptor
                .OnBoth(Bone.Head)
                .At(0.085f, height, front + 0.004f)
                .Disc(new Paint(Ivory, Glow: 0.4f), 0.055f, 0.062f)
                .At(0.08f, height - 0.004f, front + 0.008f)
                .Disc(iris, 0.032f, 0.04f)
                .At(0.092f, height + 0.014f, front + 0.012f)
                .Patch(Paint.Glowing(Color.White), 0.016f, 0.016f);

        /// <summary>Solids in the head's space.</summary>
        public Sculptor OnHead(Action<MeshBuilder> shape) => sculptor.On(Bone.Head).Add(shape);

        /// <summary>Solids on the breast, standing out along +y, at a height of the trunk.</summary>
        public Sculptor OnChest(Trunk trunk, float x, float y, Action<MeshBuilder> shape) =>
            sculptor.On(Bone.Spine).At(x, y, trunk.Front(y), pitch: 90f).Add(shape);
    }

    /// <summary>A short rod from a point straight forwards: a lens, a button, a porthole.</summary>
    public static MeshBuilder Stud(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 from,
        float length,
        float radius,
        int sides = 10
    ) => mesh.Cylinder(paint, from, from + Vector3.Forward * length, radius, sides);

    /// <summary>Repeats a shape round the vertical.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, Action<MeshBuilder> shape)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = mesh.At(Vector3.Zero, Rotations.Yaw(360f * i / count));
            shape(mesh);
        }

        return mesh;
    }
}
