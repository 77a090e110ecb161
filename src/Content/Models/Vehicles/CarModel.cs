/*
 * Builds and caches the meshes that draw a car: a detailed one, a plain one for a distance, a
 * shadow caster and a set of dents. Of is the way in, and the constructor does all the work by
 * running the Add methods on one shared builder. The order there matters, because the far mesh is
 * taken from the builder before the trim goes in and the near one after. Wheels are a separate
 * mesh common to all cars, so that they can turn, while the far mesh and the shadow have fixed
 * ones.
 */
using System.Collections.Concurrent;
using Platform.Visuals;

namespace Content.Models.Vehicles;

/// <summary>The meshes of one kind of car in one colour, standing on the origin and facing +z.</summary>
internal sealed class CarModel
{
    public const float WheelRadius = 0.42f;

    /// <summary>
    /// Half the width, so the flanks of the hull lie at x = Side and x = -Side.
    /// </summary>
    private const float Side = CarShape.Width / 2f;
    private const float RoofThickness = 0.12f;

    private static readonly Color Rubber = Color.Hex(0x262B3D);
    private static readonly Color Navy = Color.Hex(0x22346B);
    private static readonly Color Cream = Color.Hex(0xFFF6E4);
    private static readonly Paint Chrome = Paint.Glossy(Color.Hex(0xD5DDEA));
    private static readonly Paint Glass = Paint.Glossy(Color.Hex(0x2F4F80));
    private static readonly Paint Amber = Paint.Glowing(Color.Hex(0xFFB02E));
    private static readonly Paint Red = Paint.Glowing(Color.Hex(0xF0353B));
    /// <summary>
    /// The shape is not part of the key: the first shape given for a kind and colour decides the
    /// model, so a kind must come with the same shape each time.
    /// </summary>
    private static readonly ConcurrentDictionary<(CarKind, Color), CarModel> Built = [];

    // One for each kind, whatever its colour, so that all of a kind cast their shadows at once.
    private static readonly ConcurrentDictionary<CarKind, Mesh> Shadows = [];

    /// <summary>
    /// Filled in steps by the Add methods and built twice by the constructor, so what a mesh
    /// contains depends on when Build is called.
    /// </summary>
    private readonly MeshBuilder _mesh = new();
    private readonly CarShape _shape;
    private readonly Paint _paint;

    private CarModel(CarKind kind, CarShape shape, Color colour)
    {
        (_shape, _paint) = (shape, new Paint(colour, Gloss: 0.5f));
        // These four steps make up what the near and the far mesh have in common.
        AddHull();
        AddUnderside();
        AddCabin(roof: kind == CarKind.Police ? Cream : _paint);
        AddFittings(kind);
        // Must come before AddTrim, or the far mesh would carry the trim too. The wheels go into a
        // new builder, so they do not end up in Near.
        Far = new MeshBuilder().Add(_mesh.Build()).Mirrored(AddPlainWheels).Build();
        // The shadow depends on the kind's shape and not on the colour, so the first colour built
        // for a kind supplies it for the others.
        Shadow = Shadows.GetOrAdd(kind, BuildShadow);
        // The argument can be ignored because AddTrim writes to _mesh, the very builder that is
        // being mirrored.
        _mesh.Mirrored(_ => AddTrim());
        Near = _mesh.Build();
        // The order is -x front, +x front, -x back, +x back, and anything that picks a dent by
        // index relies on it. Near has to be complete first, since the dents are made from its
        // points.
        Dents = new BlendShapes(Near, [Dent(-1, 1), Dent(1, 1), Dent(-1, -1), Dent(1, -1)]);
    }

    /// <summary>Its axle lies along x.</summary>
    public static Mesh Wheel { get; } = BuildWheel();

    /// <summary>The box round a wheel, for its shadow.</summary>
    public static Mesh WheelShadow { get; } = ShadowShapes.BoxedByBone(Wheel);

    /// <summary>Without wheels.</summary>
    public Mesh Near { get; }

    /// <summary>Without trim, and with wheels that do not turn.</summary>
    public Mesh Far { get; }

    /// <summary>
    /// The hull, the cabin, the wheels and a van's cargo box, each as one solid: from beyond a few steps and from above, a car's
    /// shadow is soft enough that its trim, fittings and rounded edges cast nothing that shows.
    /// </summary>
    public Mesh Shadow { get; }

    /// <summary>A crumpled corner each, as blend shapes of <see cref="Near"/>.</summary>
    public BlendShapes Dents { get; }

    private float Nose => _shape.Length / 2f;

    /// <summary>
    /// When threads race for the same key the factory may run more than once, but all of them get
    /// the one model that was stored.
    /// </summary>
    public static CarModel Of(CarKind kind, CarShape shape, Color colour) =>
        Built.GetOrAdd((kind, colour), _ => new CarModel(kind, shape, colour));

    private static Mesh BuildWheel()
    {
        // The hub is 0.41 wide and the tyre 0.38, so it stands 0.015 proud on either side. The bar
        // added next is 0.43 long and stands out further still, which lets the turning be seen.
        var mesh = new MeshBuilder()
            .Cylinder(Rubber, Vector3.Left * 0.19f, Vector3.Right * 0.19f, WheelRadius, 12)
            .Cylinder(Chrome, Vector3.Left * 0.205f, Vector3.Right * 0.205f, 0.24f, 6);
        return mesh.Box(Rubber.Lighter(0.25f), Vector3.Zero, new(0.43f, 0.3f, 0.08f)).Build();
    }

    /// <summary>A cross-section of the hull with cut edges, for lofting towards the front.</summary>
    private static Vector3[] Section(float z, float side, float bottom, float top)
    {
        const float Cut = 0.13f;
        // Five points climb from the bottom edge to near the middle of the top, which is raised by
        // 0.03. With a side of 1.05 their x runs 0.985, 1.05, 1.05, 0.92, 0.42.
        Vector3[] right =
        [
            new(side - Cut / 2f, bottom, z),
            new(side, bottom + Cut, z),
            new(side, top - Cut, z),
            new(side - Cut, top, z),
            new(side * 0.4f, top + 0.03f, z),
        ];
        // The left half is the right one mirrored and reversed, so the ten points form one ring,
        // up one side and down the other. Enumerable.Reverse is called by name so that it yields a
        // new sequence and leaves the array in order for the first half.
        return [.. right, .. Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X })];
    }

    private Mesh BuildShadow(CarKind kind)
    {
        // The cabin's widths, less 0.3 at the waist and 0.6 at the roof, are those of AddCabin,
        // and must change with them for the shadow to fit.
        var (foot, top) = (_shape.CabinFoot, _shape.CabinTop);
        var shadow = new MeshBuilder()
            .Box(
                Rubber,
                new(0, (CarShape.Clearance + _shape.Waist) / 2f, 0),
                new(CarShape.Width, _shape.Waist - CarShape.Clearance, _shape.Length)
            )
            .Taper(
                Rubber,
                new(0, _shape.Waist, (foot.X + foot.Y) / 2f),
                new(CarShape.Width - 0.3f, foot.Y - foot.X),
                new(0, _shape.Height, (top.X + top.Y) / 2f),
                new(CarShape.Width - 0.6f, top.Y - top.X)
            );
        if (kind == CarKind.Van)
        {
            // Shares its measurements with AddCargoBox, so the box and its shadow agree.
            var (centre, size) = CargoBox();
            shadow.Box(Rubber, centre, size);
        }

        return shadow
            .Mirrored(side =>
            {
                foreach (var z in new[] { -_shape.Axle, _shape.Axle })
                {
                    // Spans x from 0.75 to 1.11, as the wheels in AddPlainWheels do.
                    side.Box(Rubber, new(0.93f, WheelRadius, z), new(0.36f, 2f * WheelRadius, 2f * WheelRadius));
                }
            })
            .Build();
    }

    private void AddHull()
    {
        const int Panels = 6;
        var (bottom, waist) = (CarShape.Clearance, _shape.Waist);
        // Seven equal sections, though two would give the same outline: the extra rings give the
        // dents points to move along the flanks. With a Nose of 2.2 they run from -1.85 to 1.75 in
        // steps of 0.6. The narrower end sections lie beyond them, so the rings stay ordered from
        // back to front only if the car is longer than 0.8.
        var middle = Enumerable
            .Range(0, Panels + 1)
            .Select(index =>
                Section(float.Lerp(0.35f - Nose, Nose - 0.45f, (float)index / Panels), Side, bottom, waist)
            );
        _mesh.Loft(
            _paint,
            [
                Section(-Nose, Side - 0.08f, bottom + 0.06f, waist - 0.08f),
                .. middle,
                Section(Nose, Side - 0.1f, bottom + 0.06f, waist - 0.12f),
            ]
        );
    }

    // A thrown car shows it.
    private void AddUnderside()
    {
        var floor = Vector3.Up * CarShape.Clearance;
        _mesh
            .Box(Rubber.Lighter(0.1f), floor, new(1.6f, 0.06f, _shape.Length - 0.7f))
            .Box(Chrome, floor + new Vector3(0.4f, -0.04f, -0.7f), new(0.1f, 0.08f, _shape.Length - 1.2f))
            .Box(Chrome, floor + new Vector3(0.4f, -0.05f, -0.5f), new(0.3f, 0.12f, 0.8f));
        foreach (var z in new[] { -_shape.Axle, _shape.Axle })
        {
            _mesh.Box(Rubber, floor + new Vector3(0, -0.03f, z), new(1.6f, 0.14f, 0.22f));
        }
    }

    private void AddCabin(Paint roof)
    {
        // In both vectors X is the rear end and Y the front, each a position along z, so Y - X is
        // a length and half their sum the middle.
        var (foot, top) = (_shape.CabinFoot, _shape.CabinTop);
        // The glass starts 0.02 below the waist so that no gap opens above the hull, and stops
        // where the roof slab begins, so that the slab ends at Height.
        var (low, high) = (_shape.Waist - 0.02f, _shape.Height - RoofThickness);
        var (wide, narrow) = (Side - 0.15f, Side - 0.3f);
        var roofCentre = new Vector3(0, high, (top.X + top.Y) / 2f);
        var roofSize = new Vector2(2f * narrow, top.Y - top.X);
        _mesh
            .Taper(Glass, new(0, low, (foot.X + foot.Y) / 2f), new(2f * wide, foot.Y - foot.X), roofCentre, roofSize)
            .Taper(
                roof,
                roofCentre,
                roofSize + new Vector2(0.12f),
                roofCentre + Vector3.Up * RoofThickness,
                roofSize - new Vector2(0.1f)
            );
        var post = new Vector2(0.11f, 0.14f);
        _mesh.Mirrored(side =>
        {
            side.Taper(
                    roof,
                    new(wide - 0.02f, low, foot.X + 0.04f),
                    post,
                    new(narrow - 0.02f, high, top.X + 0.04f),
                    post
                )
                .Taper(
                    roof,
                    new(wide - 0.02f, low, foot.Y - 0.04f),
                    post,
                    new(narrow - 0.02f, high, top.Y - 0.04f),
                    post
                );
            // The Y of roofSize is its length along z. Only a roof longer than 1.5 gets a middle
            // post, which leans inwards like the others but not forwards or back.
            if (roofSize.Y > 1.5f)
            {
                side.Taper(
                    roof,
                    new(wide - 0.02f, low, roofCentre.Z),
                    post,
                    new(narrow - 0.02f, high, roofCentre.Z),
                    post
                );
            }
        });
    }

    /// <summary>The right-hand half of the bumpers, lamps, mirrors and wheel arches.</summary>
    private void AddTrim()
    {
        var lamps = _shape.Waist - 0.33f;
        // Parts that cross the middle start at x = 0 and are centred at half their width, such as
        // the bumper at 0.51 with a width of 1.02, so the mirrored halves meet there without a
        // gap.
        _mesh
            .Box(Chrome, new(0.51f, 0.45f, Nose), new(1.02f, 0.2f, 0.28f))
            .Box(Chrome, new(0.51f, 0.45f, -Nose), new(1.02f, 0.2f, 0.28f))
            .Box(Rubber, new(0.22f, lamps, Nose), new(0.44f, 0.22f, 0.07f))
            .Box(Chrome, new(0.22f, lamps, Nose + 0.02f), new(0.44f, 0.04f, 0.07f))
            .Cylinder(Paint.Glowing(Cream), new(0.67f, lamps, Nose - 0.05f), new(0.67f, lamps, Nose + 0.06f), 0.16f)
            .Box(Amber, new(0.89f, lamps, Nose - 0.03f), new(0.12f, 0.14f, 0.12f))
            .Box(Red, new(0.7f, lamps + 0.04f, -Nose), new(0.42f, 0.18f, 0.08f))
            .Box(Cream, new(0.13f, lamps, -Nose), new(0.26f, 0.16f, 0.06f))
            .Box(_paint, new(Side + 0.03f, _shape.Waist + 0.14f, _shape.CabinFoot.Y - 0.3f), new(0.26f, 0.17f, 0.1f))
            .Box(Chrome, new(Side, _shape.Waist - 0.2f, _shape.CabinFoot.Y - 1.15f), new(0.08f, 0.05f, 0.22f))
            .Box(Rubber, new(Side - 0.05f, CarShape.Clearance + 0.05f, 0), new(0.14f, 0.14f, 2f * _shape.Axle));
        foreach (var z in new[] { -_shape.Axle, _shape.Axle })
        {
            // The dark inner arch is extruded 0.015 further than the painted one, so it shows in
            // front and leaves the paint as a rim around it.
            _mesh
                .Extrude(_paint.Color.Darker(0.25f), Vector3.Right * 0.18f, Arch(z, 0.59f))
                .Extrude(Rubber.Darker(0.4f), Vector3.Right * 0.195f, Arch(z, 0.5f));
        }

        // Six points over half a circle, from front to back, with the ends at the height of the
        // hull's floor. For a radius of 0.5 the second point lies 0.405 ahead of the axle and
        // 0.588 * 0.6 = 0.353 above the floor.
        static Vector3[] Arch(float z, float radius) =>
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(corner => float.SinCosPi(corner / 5f))
                    .Select(turn => new Vector3(
                        Side - 0.15f,
                        CarShape.Clearance + turn.SinPi * (radius + 0.1f),
                        z + turn.CosPi * radius
                    )),
            ];
    }

    private void AddPlainWheels(MeshBuilder side)
    {
        foreach (var z in new[] { -_shape.Axle, _shape.Axle })
        {
            side.Cylinder(Rubber, new(0.75f, WheelRadius, z), new(1.11f, WheelRadius, z), WheelRadius, 6);
        }
    }

    private void AddFittings(CarKind kind)
    {
        // The middle of the roof's upper face, on which the signs and lamps stand. A saloon
        // matches no case and gets no fittings.
        var roof = new Vector3(0, _shape.Height, (_shape.CabinTop.X + _shape.CabinTop.Y) / 2f);
        switch (kind)
        {
            case CarKind.Taxi:
                AddTaxiFittings(roof);
                break;
            case CarKind.Police:
                AddPoliceFittings(roof);
                break;
            case CarKind.Van:
                AddCargoBox();
                break;
            case CarKind.PickUp:
                AddLoadBed();
                break;
        }
    }

    private void AddTaxiFittings(Vector3 roof)
    {
        _mesh
            .Box(Rubber, roof + Vector3.Up * 0.03f, new(0.9f, 0.06f, 0.42f))
            .Taper(new Paint(Cream, Glow: 0.7f), roof, new(0.8f, 0.36f), roof + Vector3.Up * 0.32f, new(0.66f, 0.16f));
        for (var square = 0; square < 9; square++)
        {
            // Squares alternate between heights 0.64 and 0.80 and run from -0.72 to 0.72 along z,
            // which makes a two-row chequer. Each box passes right through the car and shows 0.02
            // on both flanks.
            var centre = new Vector3(0, 0.64f + square % 2 * 0.16f, (square - 4) * 0.18f);
            _mesh.Box(Rubber, centre, new(CarShape.Width + 0.04f, 0.16f, 0.18f));
        }
    }

    private void AddPoliceFittings(Vector3 roof)
    {
        var lamp = new Vector3(0.5f, 0.2f, 0.32f);
        _mesh
            .Box(Rubber, roof + Vector3.Up * 0.04f, new(1.4f, 0.08f, 0.38f))
            .Box(Chrome, roof + Vector3.Up * 0.15f, new(0.3f, 0.16f, 0.28f))
            .Box(Red, roof + new Vector3(-0.4f, 0.18f, 0), lamp)
            .Box(Paint.Glowing(Color.Hex(0x3E8BFF)), roof + new Vector3(0.4f, 0.18f, 0), lamp)
            .Box(Cream, new(0, 0.7f, 0), new(CarShape.Width + 0.04f, 0.5f, 1.7f))
            .Cylinder(Color.Hex(0xFFCF32), new(-Side - 0.04f, 0.7f, 0.2f), new(Side + 0.04f, 0.7f, 0.2f), 0.2f, 5)
            .Box(Cream, new(0, _shape.Waist + 0.02f, Nose - 0.85f), new(0.7f, 0.06f, 0.8f))
            .Box(Navy.Darker(0.5f), new(0, 0.82f, Nose + 0.2f), new(0.9f, 0.08f, 0.08f))
            .Mirrored(side => side.Box(Navy.Darker(0.5f), new(0.38f, 0.66f, Nose + 0.2f), new(0.09f, 0.56f, 0.12f)));
    }

    private (Vector3 Centre, Vector3 Size) CargoBox()
    {
        // The box reaches from the tail to 0.1 past the rear foot of the cabin, and from 0.16
        // below the waist up to top, so it sinks into both. With a waist of 1 and a height of 1.9
        // it spans 0.84 to 2.25.
        var (front, top) = (_shape.CabinFoot.X + 0.1f, _shape.Height + 0.35f);
        return (
            new Vector3(0, (_shape.Waist + top) / 2f - 0.08f, (front - Nose) / 2f),
            new Vector3(CarShape.Width, top - _shape.Waist + 0.16f, front + Nose)
        );
    }

    private void AddCargoBox()
    {
        var (centre, size) = CargoBox();
        _mesh
            .BevelledBox(Cream, centre, size, 0.12f)
            .Box(_paint, centre + Vector3.Down * 0.3f, new(size.X + 0.04f, 0.2f, size.Z - 0.3f))
            .Cylinder(
                _paint,
                centre + new Vector3(-Side - 0.03f, 0.15f, 0),
                centre + new Vector3(Side + 0.03f, 0.15f, 0),
                0.42f,
                10
            )
            .Cylinder(
                Color.Hex(0xFFCF32),
                centre + new Vector3(-Side - 0.05f, 0.15f, 0),
                centre + new Vector3(Side + 0.05f, 0.15f, 0),
                0.25f,
                6
            )
            .Box(Rubber, centre with { Z = -Nose }, new(0.05f, size.Y - 0.3f, 0.04f))
            .Box(Chrome, centre with { Y = centre.Y + size.Y / 2f + 0.03f }, new(0.7f, 0.14f, 0.9f))
            .Mirrored(side => side.Box(Glass, new(0.45f, centre.Y + 0.25f, -Nose), new(0.6f, 0.42f, 0.05f)));
    }

    private void AddLoadBed()
    {
        // The bed runs from the rear foot of the cabin to 0.1 short of the tail. Its floor lies on
        // top of the hull, as the hull has no hollow, and the walls rise around it.
        var length = _shape.CabinFoot.X + Nose - 0.1f;
        var floor = new Vector3(0, _shape.Waist + 0.03f, _shape.CabinFoot.X - length / 2f);
        _mesh
            .Box(Rubber.Lighter(0.12f), floor, new(1.8f, 0.06f, length))
            .Box(_paint, floor + new Vector3(0, 0.05f, -length / 2f), new(1.9f, 0.4f, 0.12f))
            .BevelledBox(Color.Hex(0xD9A05B), floor + new Vector3(-0.3f, 0.3f, 0.3f), new(0.85f, 0.6f, 0.85f), 0.06f)
            .Torus(Rubber, floor + new Vector3(0.33f, 0.16f, -0.45f), 0.28f, 0.13f, 8)
            .Box(Chrome, new(0, _shape.Height + 0.04f, _shape.CabinFoot.X - 0.14f), new(1.6f, 0.09f, 0.09f))
            .Mirrored(side =>
                side.Box(_paint, floor + new Vector3(0.93f, 0.05f, 0), new(0.16f, 0.4f, length))
                    .Cylinder(
                        Chrome,
                        new(0.9f, floor.Y, _shape.CabinFoot.X - 0.3f),
                        new(0.76f, _shape.Height + 0.06f, _shape.CabinFoot.X - 0.14f),
                        0.055f,
                        5
                    )
                    .Box(Amber, new(0.4f, _shape.Height + 0.16f, _shape.CabinFoot.X - 0.14f), new(0.26f, 0.16f, 0.12f))
            );
    }

    /// <summary>Pushes a corner in and down, and buckles the panels around it.</summary>
    private Func<Vector3, Vector3> Dent(int side, int end)
    {
        var corner = new Vector3(side * Side, _shape.Waist + 0.3f, end * Nose);
        return point =>
        {
            // The push is full at the corner and fades to nothing 3.2 away; at 1.6 it is half.
            var nearness = Scalars.SmoothStep(1f - Vector3.Distance(point, corner) / 3.2f);
            var buckle = MathF.Sin(point.Z * 4.5f + point.X * 2.5f * end);
            // Scales with the height above the floor, so points at Clearance keep their level. One
            // metre higher, a point moves between 0.55 down and 0.05 up, depending on the wave.
            var sag = (point.Y - CarShape.Clearance) * (0.3f * buckle - 0.25f);
            // An offset and not a new position: 0.1 to 0.3 towards the middle and 0.4 along the
            // car, before the fading.
            return new Vector3(-side * (0.2f + 0.1f * buckle), sag, -end * 0.4f) * nearness;
        };
    }
}
