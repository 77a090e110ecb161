/*
 * Sculpts Slag's figure from stone lofts, with glowing paint in the gaps between them. Model pairs
 * his proportions with a callback that runs Trunk, Head and Limbs on one sculptor, which keeps its
 * bone and place between calls. Chimney gives the right chimney's mouth as a point on the spine,
 * and Trunk reads its x and z to place the chimneys, so the two are tied together.
 */
using Content.Models.Figures;

namespace Content.Models.Bosses;

/// <summary>Slag: a foundry golem of stone slabs with a furnace in his chest and molten seams.</summary>
public static class SlagModel
{
    private static readonly Color Stone = Color.Hex(0x8E8D98);
    private static readonly Color DarkStone = Color.Hex(0x63626F);
    private static readonly Paint Iron = Paint.Glossy(Color.Hex(0x2F2C3C));
    private static readonly Paint Magma = Paint.Glowing(Color.Hex(0xFF7A1C));
    private static readonly Paint WhiteHeat = Paint.Glowing(Color.Hex(0xFFD75A));

    public static FigureModel Model { get; } =
        new(
            new Proportions
            {
                Size = 2.4f,
                Head = 0.72f,
                Shoulders = 1.75f,
                Belly = 1.2f,
                Torso = 1.25f,
                Arms = 1.4f,
                Legs = 0.8f,
                Limbs = 1.9f,
                Hands = 1.9f,
            },
            sculptor =>
            {
                Trunk(sculptor);
                Head(sculptor);
                Limbs(sculptor);
            }
        );

    /// <summary>The mouth of the right chimney, on the spine.</summary>
    public static Vector3 Chimney => new(0.24f, 0.76f, -0.27f);

    private static void Trunk(Sculptor sculptor)
    {
        // Seams are made within the loft: the ring at 0.12 turns to Magma and the one at 0.145
        // back to Stone, which leaves a glowing band 0.025 high. The furnace is layered outwards:
        // its iron frame ends at 0.275 + 0.03 = 0.305, the magma lies at 0.308 and the white heat
        // at 0.311. Keep those small steps, or the flat patches would sink into what is behind
        // them.
        sculptor
            .On(Bone.Hips)
            .Loft(DarkStone, Outline.Hexagon, new(-0.13f, 0.16f, 0.12f), new(0.04f, 0.22f, 0.17f))
            .Loft(Iron, Outline.Octagon, new(0f, 0.225f, 0.18f), new(0.07f, 0.225f, 0.18f))
            .On(Bone.Spine)
            .Loft(
                Magma,
                Outline.Octagon,
                new(-0.04f, 0.2f, 0.16f),
                new(0.01f, 0.24f, 0.2f) { Paint = Stone },
                new(0.12f, 0.3f, 0.235f) { Paint = Magma, Tilt = -0.015f },
                new(0.145f, 0.3f, 0.23f) { Paint = Stone, Tilt = -0.015f },
                new(0.165f, 0.36f, 0.27f),
                new(0.4f, 0.43f, 0.28f) { Paint = DarkStone },
                new(0.53f, 0.27f, 0.19f, -0.04f)
            )
            .At(0f, 0.28f, 0.275f)
            .Box(Iron, 0.36f, 0.2f, 0.06f)
            .At(0f, 0.28f, 0.308f)
            .Patch(Magma, 0.3f, 0.15f)
            .At(0f, 0.255f, 0.311f)
            .Patch(WhiteHeat, 0.24f, 0.09f);
        // The bars of the grate, 0.022 wide and 0.06 apart, run from 0.305 to 0.325 and so stand
        // in front of the glow. They are placed while On(Bone.Spine) holds; after the OnBoth
        // below, each would be made twice.
        foreach (var x in (float[])[-0.09f, -0.03f, 0.03f, 0.09f])
        {
            sculptor.At(x, 0.28f, 0.315f).Box(Iron, 0.022f, 0.17f, 0.02f);
        }
        // A chimney's foot is 0.06 nearer the middle than its mouth, because the roll of -7
        // degrees carries the top outwards by 0.46 * sin 7, about 0.056. The top comes to about
        // 0.28 + 0.457 = 0.737, a little under the 0.76 of Chimney. The height isn't derived from
        // that property, so a change of length or lean here needs a new value there. The last
        // patch has a yaw of 180 degrees to face backwards, as it lies on his back.
        sculptor
            .OnBoth(Bone.Spine)
            .At(Chimney.X - 0.06f, 0.28f, Chimney.Z, roll: -7f)
            .Loft(
                Iron,
                Outline.Hexagon,
                new(0f, 0.085f),
                new(0.38f, 0.07f),
                new(0.39f, 0.095f),
                new(0.46f, 0.095f),
                new(0.46f, 0.07f) { Paint = WhiteHeat }
            )
            .Detail()
            .At(0.23f, 0.34f, 0.281f, roll: -50f)
            .Patch(Magma, 0.014f, 0.12f)
            .At(0.22f, 0.22f, 0.277f, roll: 40f)
            .Patch(Magma, 0.014f, 0.09f)
            .At(0.05f, 0.27f, -0.281f, yaw: 180f, roll: 22f)
            .Patch(Magma, 0.022f, 0.22f);
    }

    /// <summary>
    /// The first At serves both lofts: the skull runs from -0.01 to 0.41 and the wider jaw from
    /// -0.12 to 0.03, closing around the skull's foot. The mouth is a patch from 0.03 to 0.12,
    /// directly above the jaw, and at z = 0.335 it lies 0.005 in front of the skull's face at 0.33.
    /// The spikes start inside the jaw at 0.02 and rise before the mouth, two on each side.
    /// </summary>
    private static void Head(Sculptor sculptor) =>
        sculptor
            .On(Bone.Head)
            .At(0f, -0.06f, 0.13f)
            .Loft(Stone, Outline.Octagon, new(0.05f, 0.21f, 0.2f), new(0.36f, 0.21f, 0.2f), new(0.47f, 0.14f, 0.13f))
            .Loft(DarkStone, Outline.Octagon, new(-0.06f, 0.2f, 0.2f, 0.05f), new(0.09f, 0.26f, 0.24f, 0.05f))
            .At(0f, 0.075f, 0.335f)
            .Patch(WhiteHeat, 0.26f, 0.09f)
            .OnBoth(Bone.Head)
            .At(0.095f, 0.21f, 0.336f, roll: 14f)
            .Patch(WhiteHeat, 0.11f, 0.065f)
            .At(0.11f, 0.28f, 0.32f, roll: 16f)
            .Box(DarkStone, 0.25f, 0.075f, 0.12f)
            .At(0.15f, 0.02f, 0.37f)
            .Spike(Stone.Lighter(0.4f), 0.04f, 0.13f)
            .At(0.05f, 0.02f, 0.39f)
            .Spike(Stone.Lighter(0.4f), 0.028f, 0.07f);

    /// <summary>
    /// The joints glow because the stone stops short of them: the forearm's loft begins 0.025 below
    /// the elbow, and a ball of Magma fills the gap, as at the wrist and the knee. On the arm,
    /// At(0f, 0f, 0f) undoes the tilt of the shoulder spikes, so that the stone follows the bone.
    /// The band around the fist is 0.002 wider than the fist's broadest ring, enough to show on its
    /// surface.
    /// </summary>
    private static void Limbs(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.ArmRight)
            .At(0.01f, 0.01f, 0f, roll: -12f)
            .Ball(DarkStone, 0.115f, 0.12f, 0.115f)
            .At(0.03f, 0.1f, 0f, roll: -28f)
            .Spike(Magma, 0.03f, 0.12f)
            .At(0.075f, 0.06f, 0.035f, pitch: 15f, roll: -55f)
            .Spike(Magma, 0.022f, 0.075f)
            .At(0f, 0f, 0f)
            .Loft(Stone, Outline.Hexagon, new(-0.24f, 0.062f), new(-0.14f, 0.082f), new(-0.04f, 0.07f))
            .OnBoth(Bone.ForearmRight)
            .Ball(Magma, 0.056f, 0.06f, 0.056f)
            .Loft(
                Stone,
                Outline.Hexagon,
                new(-0.235f, 0.09f),
                new(-0.16f, 0.105f) { Paint = Magma, Tilt = 0.02f },
                new(-0.145f, 0.103f) { Paint = Stone, Tilt = 0.02f },
                new(-0.025f, 0.07f)
            )
            .OnBoth(Bone.HandRight)
            .Ball(Magma, 0.065f, 0.03f, 0.065f)
            .Loft(
                DarkStone,
                Outline.Octagon,
                new(-0.19f, 0.075f, 0.09f),
                new(-0.14f, 0.1f, 0.11f),
                new(-0.02f, 0.08f, 0.09f)
            )
            .Tube(Magma, Outline.Octagon, new(-0.145f, 0.102f, 0.112f), new(-0.13f, 0.102f, 0.112f))
            .At(-0.06f, -0.08f, 0.09f)
            .Ball(Stone, 0.04f, 0.055f, 0.04f)
            .OnBoth(Bone.ThighRight)
            .Loft(Stone, Outline.Hexagon, new(-0.29f, 0.07f), new(-0.1f, 0.092f), new(0.04f, 0.07f))
            .OnBoth(Bone.ShinRight)
            .Ball(Magma, 0.062f, 0.08f, 0.062f)
            .Loft(Stone, Outline.Hexagon, new(-0.34f, 0.095f), new(-0.04f, 0.074f))
            .OnBoth(Bone.FootRight)
            .Loft(
                DarkStone,
                Outline.Octagon,
                new(-0.1f, 0.1f, 0.145f, 0.03f),
                new(-0.04f, 0.1f, 0.14f, 0.03f),
                new(0f, 0.08f)
            );
}
