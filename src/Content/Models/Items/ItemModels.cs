/*
 * Sculpts a mesh for each item that an enemy can hold and pairs it with the point where it strikes
 * or fires. The whole table is filled when the class is initialised: Model runs each sculpting
 * method on a fresh Sculptor, and Of then only looks up the finished result. Shapes are placed
 * with the fist at the origin. Shaft lays long clubs along z, while guns and the chainsaw point
 * down -y.
 */
using Content.Models.Figures;
using Game.Combat.Enemies.Presentation;

namespace Content.Models.Items;

/// <summary>An item's mesh around the fist that holds it, and the point where it strikes or fires.</summary>
public sealed record ItemModel(Mesh Mesh, Vector3 Tip)
{
    /// <summary>The box round it, for its shadow.</summary>
    public Mesh ShadowMesh { get; } = ShadowShapes.BoxedByBone(Mesh);
}

/// <summary>The things that enemies carry. Clubs stick out of the fist along z; guns and saws carry on the line of the forearm.</summary>
public static class ItemModels
{
    /// <summary>
    /// The colours have to stay above Models, whose initialiser runs the sculpting methods at once;
    /// a colour declared below it would still be at its default and end up in the meshes.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xC9D2DE);
    private static readonly Color Gunmetal = Color.Hex(0x3C4252);
    private static readonly Color Rubber = Color.Hex(0x22202B);
    private static readonly Color Wood = Color.Hex(0xA8602A);
    private static readonly Color Ivory = Color.Hex(0xF6EEDA);
    private static readonly Color Red = Color.Hex(0xE0333F);
    private static readonly Color Gold = Color.Hex(0xFFCF32);

    /// <summary>
    /// Tips are written by hand and do not follow the shapes. The rifle's barrel is centred at y =
    /// -0.65 and 0.3 long, so it ends at -0.8, the tip's y. Reshape an item and its tip has to be
    /// checked.
    /// </summary>
    private static readonly Dictionary<EnemyEquipmentType, ItemModel> Models = new()
    {
        [EnemyEquipmentType.MoneyBag] = Model(MoneyBag, new(0f, -0.42f, 0f)),
        [EnemyEquipmentType.BaseballBat] = Model(Bat, new(0f, 0f, 0.85f)),
        [EnemyEquipmentType.Crowbar] = Model(Crowbar, new(0f, 0f, 0.75f)),
        [EnemyEquipmentType.Lolipop] = Model(Lollipop, new(0f, 0f, 0.85f)),
        [EnemyEquipmentType.PoliceBaton] = Model(Baton, new(0f, 0f, 0.68f)),
        [EnemyEquipmentType.Ak] = Model(Rifle, new(0f, -0.8f, 0.11f)),
        [EnemyEquipmentType.Pistol] = Model(Pistol, new(0f, -0.3f, 0.11f)),
        [EnemyEquipmentType.WalkingStick] = Model(WalkingStick, new(0f, 0f, 0.8f)),
        [EnemyEquipmentType.GuitarAxe] = Model(Guitar, new(0f, 0f, 0.9f)),
        [EnemyEquipmentType.BoneClub] = Model(BoneClub, new(0f, 0f, 0.8f)),
        [EnemyEquipmentType.Chainsaw] = Model(Chainsaw, new(0f, -1f, -0.02f)),
        [EnemyEquipmentType.Uzi] = Model(Uzi, new(0f, -0.36f, 0.12f)),
    };

    /// <summary>
    /// Callers share the one model of a type. A type without an entry in the table throws
    /// KeyNotFoundException.
    /// </summary>
    public static ItemModel Of(EnemyEquipmentType type) => Models[type];

    private static ItemModel Model(Action<Sculptor> sculpt, Vector3 tip)
    {
        var sculptor = new Sculptor(Proportions.Standard);
        sculpt(sculptor);
        return new ItemModel(sculptor.ToMesh(), tip);
    }

    /// <summary>Lofts rise along y, so a shaft is laid over to run along z.</summary>
    private static Sculptor Shaft(this Sculptor sculptor, Color color, params Ring[] rings) =>
        sculptor.At(0f, 0f, 0f, pitch: 90f).Loft(color, Outline.Hexagon, rings);

    private static void MoneyBag(Sculptor item)
    {
        var canvas = Color.Hex(0xD9BC85);
        // The bag hangs below the fist, its mouth closing at y = -0.02. A ring's Paint carries on
        // upwards until changed, so canvas is named again at -0.08 to end the wooden-coloured tie
        // that starts at -0.13.
        item.Loft(
            canvas,
            Outline.Octagon,
            new(-0.6f, 0.12f, 0.15f),
            new(-0.5f, 0.19f, 0.23f),
            new(-0.3f, 0.19f, 0.21f),
            new(-0.13f, 0.045f) { Paint = Wood },
            new(-0.08f, 0.045f) { Paint = canvas },
            new(-0.02f, 0.09f)
        );
        // The bag is 0.19 deep in x at this height, so the disc at 0.194 lies just clear of the
        // cloth, and the gold patch at 0.198 just clear of the disc. The roll of 45 degrees stands
        // the patch on its corner.
        item.OnBoth(Bone.Hips).At(0.194f, -0.4f, 0f, yaw: 90f).Disc(Color.Hex(0x2F9E4F), 0.09f, 0.09f);
        item.At(0.198f, -0.4f, 0f, yaw: 90f, roll: 45f).Patch(Gold, 0.08f, 0.08f);
    }

    /// <summary>
    /// Heights along the shaft become z, so the knob at -0.17 is behind the fist. Red covers only
    /// 0.55 to 0.63, because the next ring brings the wood colour back.
    /// </summary>
    private static void Bat(Sculptor item) =>
        item.Shaft(
            Rubber,
            new(-0.17f, 0.045f),
            new(-0.13f, 0.026f),
            new(0.16f, 0.028f) { Paint = Color.Hex(0xE3AE62) },
            new(0.55f, 0.064f) { Paint = Red },
            new(0.63f, 0.068f) { Paint = Color.Hex(0xE3AE62) },
            new(0.88f, 0.07f),
            new(0.93f, 0.04f)
        );

    /// <summary>
    /// The hook is two lofts laid end to end. The first leaves z = 0.7 at a pitch of 140 degrees
    /// and after 0.15 arrives near y = -0.105, z = 0.796; the second starts at -0.09, 0.795,
    /// overlapping it a little to hide the joint. Change the first one's angle or length and the
    /// second has to be moved.
    /// </summary>
    private static void Crowbar(Sculptor item) =>
        item.Shaft(Steel, new(-0.26f, 0.04f, 0.005f), new(-0.15f, 0.026f) { Paint = Red }, new(0.72f, 0.026f))
            .At(0f, 0.01f, 0.7f, pitch: 140f)
            .Loft(Red, Outline.Hexagon, new(0f, 0.028f), new(0.15f, 0.028f))
            .At(0f, -0.09f, 0.795f, pitch: 205f)
            .Loft(Steel, Outline.Square, new(0f, 0.026f), new(0.16f, 0.045f, 0.004f));

    private static void Lollipop(Sculptor item)
    {
        var pink = Color.Hex(0xFF5FA2);
        item.Shaft(Ivory, new(-0.14f, 0.022f), new(0.56f, 0.022f));
        Color[] swirl = [pink, Ivory, Color.Hex(0x3FD0E0), Gold];
        // Discs with a common centre, each smaller but thicker than the one before: radius 0.26,
        // 0.195, 0.13, 0.065 and half thickness from 0.04 to 0.058. The extra thickness lets every
        // ring of colour show on both faces. A fifth colour would get a radius of 0.
        for (var index = 0; index < swirl.Length; index++)
        {
            var (radius, thickness) = (0.26f - (index * 0.065f), 0.04f + (index * 0.006f));
            item.At(0f, 0f, 0.76f, roll: 90f)
                .Loft(
                    swirl[index],
                    Outline.Hexagon,
                    new(-thickness, radius, radius * 0.94f),
                    new(thickness, radius, radius * 0.94f)
                );
        }
    }

    /// <summary>
    /// At sets a new place and angle and does not add to the shaft's, so the side handle is given
    /// in the item's own axes and stands up along y.
    /// </summary>
    private static void Baton(Sculptor item) =>
        item.Shaft(
                Rubber,
                new(-0.16f, 0.032f),
                new(0.5f, 0.04f) { Paint = Ivory },
                new(0.58f, 0.041f) { Paint = Rubber },
                new(0.72f, 0.042f)
            )
            .At(0f, 0.08f, 0.13f)
            .Box(Gunmetal, 0.045f, 0.17f, 0.045f);

    /// <summary>
    /// The handle sits behind the fist, across the shaft's lower end, with a short piece on top
    /// that tips forwards.
    /// </summary>
    private static void WalkingStick(Sculptor item) =>
        item.Shaft(
                Wood,
                new(-0.14f, 0.026f),
                new(0.12f, 0.026f) { Paint = Gold },
                new(0.17f, 0.026f) { Paint = Wood },
                new(0.76f, 0.022f) { Paint = Rubber },
                new(0.84f, 0.034f)
            )
            .At(0f, 0.065f, -0.15f)
            .Box(Wood, 0.05f, 0.18f, 0.05f)
            .At(0f, 0.15f, -0.1f, pitch: -14f)
            .Box(Wood, 0.05f, 0.05f, 0.14f);

    /// <summary>
    /// The neck is centred at z = 0.22 and 0.72 long, so it ends at 0.58, inside the body that
    /// starts at 0.5. The steel part thins from 0.036 to 0.006 to make the axe's edge.
    /// </summary>
    private static void Guitar(Sculptor item)
    {
        item.At(0f, 0f, 0.22f).Box(Wood, 0.035f, 0.06f, 0.72f);
        item.At(0f, 0.015f, -0.2f, pitch: 14f).Box(Rubber, 0.04f, 0.1f, 0.17f);
        item.At(0f, 0f, 0f, pitch: 90f)
            .Loft(
                Red,
                Outline.Square,
                new(0.5f, 0.036f, 0.17f),
                new(0.66f, 0.04f, 0.11f),
                new(0.9f, 0.036f, 0.28f) { Paint = Steel },
                new(1.04f, 0.006f, 0.2f)
            );
        // Both boxes are wider than the body, which is at most 0.08 through, so they show on its
        // front and its back alike.
        item.At(0f, 0f, 0.72f).Box(Ivory, 0.09f, 0.11f, 0.24f).Box(Rubber, 0.1f, 0.09f, 0.05f);
    }

    private static void BoneClub(Sculptor item)
    {
        item.Shaft(
            Ivory,
            new(-0.16f, 0.04f),
            new(-0.1f, 0.036f) { Paint = Wood },
            new(0.14f, 0.036f) { Paint = Ivory },
            new(0.5f, 0.05f),
            new(0.74f, 0.085f)
        );
        // Two balls side by side make the knuckle at each end: large ones just past the shaft's
        // last ring at 0.74, small ones behind its first at -0.16.
        foreach (var side in (float[])[-1f, 1f])
        {
            item.At(0f, side * 0.085f, 0.78f).Ball(Ivory, 0.105f, 0.11f, 0.11f);
            item.At(0f, side * 0.04f, -0.19f).Ball(Ivory, 0.05f, 0.055f, 0.055f);
        }
    }

    private static void Chainsaw(Sculptor item)
    {
        var orange = Color.Hex(0xFF7A1A);
        // The blade starts at y = -0.38, inside the housing that reaches -0.4, so no gap shows.
        // Its rings are shifted by -0.02 in z, which the teeth below allow for.
        item.Loft(orange, Outline.Octagon, new(-0.4f, 0.08f, 0.1f), new(-0.32f, 0.1f, 0.13f), new(-0.06f, 0.09f, 0.11f))
            .Loft(
                Steel,
                Outline.Square,
                new(-1.06f, 0.012f, 0.025f, -0.02f),
                new(-0.98f, 0.014f, 0.07f, -0.02f),
                new(-0.38f, 0.014f, 0.075f, -0.02f)
            )
            .At(0f, -0.3f, 0.18f)
            .Box(Rubber, 0.26f, 0.04f, 0.04f)
            .At(0f, -0.22f, 0.02f)
            .Box(Rubber, 0.215f, 0.14f, 0.12f);
        // Five pairs of teeth, at y = -0.48, -0.6, -0.72, -0.84 and -0.96. Their roots at z =
        // 0.045 and -0.085 are equally far from the blade's middle at -0.02 and just within its
        // edges. Pitches of 110 and -70 degrees are opposite directions, so the teeth lean
        // forwards on one edge and back on the other, as on a running chain.
        for (var y = -0.48f; y > -1f; y -= 0.12f)
        {
            item.At(0f, y, 0.045f, pitch: 110f).Spike(Gunmetal, 0.022f, 0.07f);
            item.At(0f, y, -0.085f, pitch: -70f).Spike(Gunmetal, 0.022f, 0.07f);
        }
    }

    /// <summary>
    /// Only the grip is tilted; the next At has no pitch, so the slide and the frame stay in line
    /// with the forearm.
    /// </summary>
    private static void Pistol(Sculptor item) =>
        item.At(0f, 0f, 0.01f, pitch: 10f)
            .Box(Rubber, 0.05f, 0.08f, 0.2f)
            .At(0f, -0.11f, 0.115f)
            .Box(Steel, 0.06f, 0.34f, 0.07f)
            .At(0f, -0.12f, 0.075f)
            .Box(Gunmetal, 0.05f, 0.26f, 0.04f);

    /// <summary>
    /// The gold band shares the body's place and is 0.006 wider, so it shows as a thin stripe on
    /// both sides. The barrel ends at -0.29 - 0.065 = -0.355, next to the tip at -0.36.
    /// </summary>
    private static void Uzi(Sculptor item) =>
        item.At(0f, 0f, -0.06f)
            .Box(Rubber, 0.045f, 0.065f, 0.34f)
            .At(0f, -0.05f, 0.12f)
            .Box(Gunmetal, 0.08f, 0.38f, 0.115f)
            .Box(Gold, 0.086f, 0.2f, 0.03f)
            .At(0f, -0.29f, 0.12f)
            .Box(Steel, 0.035f, 0.13f, 0.035f);

    /// <summary>
    /// The stock runs back from the fist along +y, towards the elbow, and the other parts lead
    /// forwards along -y. Each overlaps the next: the body ends at -0.29 and the wooden grip begins
    /// at -0.28.
    /// </summary>
    private static void Rifle(Sculptor item) =>
        item.Loft(Wood, Outline.Square, new(0.08f, 0.028f, 0.035f, 0.1f), new(0.34f, 0.03f, 0.075f, 0.06f))
            .At(0f, -0.1f, 0.1f)
            .Box(Gunmetal, 0.07f, 0.38f, 0.1f)
            .At(0f, -0.4f, 0.1f)
            .Box(Wood, 0.075f, 0.24f, 0.085f)
            .At(0f, -0.65f, 0.11f)
            .Box(Gunmetal, 0.035f, 0.3f, 0.035f)
            .At(0f, -0.73f, 0.15f)
            .Box(Gunmetal, 0.02f, 0.03f, 0.06f)
            .At(0f, -0.23f, -0.04f, pitch: -22f)
            .Box(Color.Hex(0xD9792B), 0.045f, 0.09f, 0.25f);
}
