/*
 * Builds cars from one design file per kind. Build assembles the whole entity, from colliders and
 * wheels to controller, effects and installer; Traffic, Parked and the twin's template all go
 * through it and differ by the inTraffic flag and the colour. Dummy skips it and returns only the
 * body mesh and wheels. A traffic car's TrafficVehicle must be on the root before the installer
 * looks for it, and the skids must exist before the transporter that takes them.
 */
using Content.City;
using Content.Effects;
using Content.Models.Vehicles;
using Game.Combat.Damage;
using Game.World.Cars;
using Game.World.Driving;
using Platform.Cameras;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Traffic;
using Platform.Visuals;

namespace Content.Templates;

/// <summary>The five cars: in traffic, parked, and as the twins that the hero drives.</summary>
public static class CarTemplates
{
    private const float DrawDistance = 200f;
    /// <summary>
    /// Beyond this the body shows its far mesh, and the wheels vanish 3 metres later, at 68, so
    /// that a near body is not left without wheels.
    /// </summary>
    private const float DetailDistance = 65f;

    /// <summary>Degrees below the horizon that the view looks at most behind a car, as a driver's view down the road.</summary>
    private const float SteepestView = 38f;

    /// <summary>
    /// Repeats are weights: 3 of the 7 entries are saloons, so they make up 3 in 7 of the traffic
    /// templates and of a long row of parked cars.
    /// </summary>
    private static readonly CarKind[] Mix =
    [
        CarKind.Saloon,
        CarKind.Taxi,
        CarKind.Van,
        CarKind.Saloon,
        CarKind.PickUp,
        CarKind.Police,
        CarKind.Saloon,
    ];

    /// <summary>To be used in turn.</summary>
    public static IReadOnlyList<Template<TrafficVehicle>> Traffic { get; } =
    [
        .. Mix.Select<CarKind, Template<TrafficVehicle>>(kind =>
            () => Build(kind, AnyColour(kind), inTraffic: true).Transform.Get<TrafficVehicle>()
        ),
    ];

    /// <summary>A car with nobody at the wheel.</summary>
    public static IEntity Parked(CarKind kind) => Build(kind, AnyColour(kind), inTraffic: false);

    /// <summary>Only the look of a car, for a cutscene.</summary>
    public static Transform Dummy(CarKind kind)
    {
        var (root, design) = (new Transform(kind.ToString()), DesignOf(kind));
        root.Add(new MeshRenderer(CarModel.Of(kind, design.Shape, design.Colours[0]).Near));
        AddWheels(root, design.Shape);
        return root;
    }

    public static void ParkIn(Transform scene, IEnumerable<Spot> spots)
    {
        var parent = scene.AddChild("Parked cars");
        foreach (var (index, spot) in spots.Index())
        {
            var car = Parked(Mix[index % Mix.Length]).Transform;
            car.SetParent(parent);
            car.SetPose(spot.Position, Rotations.Yaw(spot.Yaw));
        }
    }

    /// <summary>
    /// The kind's name is the file's name: Taxi reads World/Cars/Taxi.json, so a new kind needs a
    /// file to match.
    /// </summary>
    private static Design DesignOf(CarKind kind) => GameData.Load<Design>($"World/Cars/{kind}.json");

    /// <summary>
    /// Called inside the traffic templates, so a colour is picked for each car built and not once
    /// for the template.
    /// </summary>
    private static Color AnyColour(CarKind kind) => Chance.Pick(DesignOf(kind).Colours);

    private static Entity Build(CarKind kind, Color colour, bool inTraffic)
    {
        var design = DesignOf(kind);
        var (shape, model) = (design.Shape, CarModel.Of(kind, design.Shape, colour));
        var root = new Transform(kind.ToString()) { Layer = Layers.Cars };
        var rigidbody = root.Add(
            new Rigidbody
            {
                Mass = design.Mass,
                CenterOfMass = design.CenterOfMass,
                AngularDamping = 0.7f,
                Friction = 0.5f,
                Bounciness = 0.1f,
            }
        );
        root.Add(new CollisionDetector());
        root.Add(new FittingBreaker());
        root.Add(new NavObstacle(rigidbody) { Size = new(CarShape.Width, shape.Length + 0.2f), Height = shape.Height });
        var skids = AddColliders(root, shape);

        // It is held by the tail and turns about it, so that a throw starts clear of the thrower.
        var tail = new Vector3(0, shape.Waist, 0.8f - shape.Length / 2f);
        // The pivot sits at the tail and the chassis is moved back by the same amount, so the mesh
        // stays centred on the root. At a length of 4.4 the tail is at Z = 0.8 - 2.2 = -1.4, and
        // the chassis' 1.4 cancels it.
        var body = root.AddChild("Body", tail);
        var chassis = body.AddChild("Chassis", -tail);
        var bonnet = chassis.AddChild("Bonnet", new Vector3(0, shape.Waist, shape.Length / 2f - 0.7f));
        var controller = root.Add(
            new CarController
            {
                Handling = design.Handling,
                Rigidbody = rigidbody,
                Wheels = AddWheels(chassis, shape),
                CameraFollowPoint = root.AddChild("Camera point", Vector3.Up * 1.8f)
                    .Add(new ChasePoint(0.22f, SteepestView))
                    .Transform,
                AutoDespawner = root.Add(
                    new CarAutoDespawner { TimeToDestroy = 20f, DistanceToOctopusToDestroy = 120f }
                ),
            }
        );
        // Parked cars and twins get neither component. This has to come before the installer
        // below, whose Vehicle is looked up on the root.
        if (inTraffic)
        {
            root.Add(
                new TrafficVehicle(rigidbody)
                {
                    Length = shape.Length + 0.3f,
                    Obstacles = Layers.RoadUsers,
                    Passes = LayerMask.Of(Layers.Cars),
                }
            );
            root.Add(new WheelSpinner(controller));
        }

        // The with expression copies the loaded config, so only this car's copy gets the template.
        // The template keeps kind and colour, so the twin looks like the car it stands for; being
        // a lambda, it builds nothing until called, without which Build would call itself for
        // ever.
        var installer = new CarObjectInstaller
        {
            CarConfig = design.Config with { Template = () => Build(kind, colour, inTraffic: false) },
            Vehicle = root.Find<TrafficVehicle>(),
            Smoke = bonnet.Add(new ParticleSystem(StreetEffects.CarSmoke) { PlaysWhenShown = false }),
            Fire = bonnet.Add(new ParticleSystem(StreetEffects.CarFire) { PlaysWhenShown = false }),
            PointToGrab = root.AddChild("Grab point", tail + Vector3.Back * 0.2f),
            Body = body,
            Center = root.AddChild("Centre", Vector3.Up * shape.Waist),
            Panels = chassis.Add(
                new MorphRenderer(model.Dents)
                {
                    FarMesh = model.Far,
                    FarDistance = DetailDistance,
                    ShadowMesh = model.Shadow,
                    DrawDistance = DrawDistance,
                }
            ),
            Controller = controller,
            Transporter = root.Add(new CarFromVehicleTransporter(controller, [skids])),
        };
        return Entity.AddTo(root, installer);
    }

    /// <summary>Returns the collider that stands in for the wheels until they get springs.</summary>
    private static BoxCollider AddColliders(Transform root, CarShape shape)
    {
        // Of the three boxes only this one goes on the root, which keeps an explosion to a single
        // throw.
        Box(root, shape.Length + 0.2f, CarShape.Width, CarShape.Clearance, shape.Waist);

        // An explosion throws an entity once for each collider of its own object.
        var parts = root.AddChild("Colliders");
        Box(parts, shape.Length / 2f, CarShape.Width - 0.4f, shape.Waist, shape.Height);
        // Reaches from the front edge of the front wheels to the rear edge of the back ones, and
        // down to the ground: an axle at 1.4 and a wheel radius of 0.35 give a length of 3.5.
        return Box(parts, 2f * (shape.Axle + CarModel.WheelRadius), CarShape.Width, 0f, CarShape.Clearance);

        // Takes bottom and top as heights above the owner: 0.3 and 0.9 give a box 0.6 tall,
        // centred at 0.6.
        static BoxCollider Box(Transform owner, float length, float width, float bottom, float top) =>
            owner.Add(
                new BoxCollider(new Vector3(width, top - bottom, length)) { Center = Vector3.Up * (bottom + top) / 2f }
            );
    }

    private static WheelData[] AddWheels(Transform chassis, CarShape shape)
    {
        return
        [
            Wheel(WheelPosition.Front, -1),
            Wheel(WheelPosition.Front, 1),
            Wheel(WheelPosition.Back, -1),
            Wheel(WheelPosition.Back, 1),
        ];

        WheelData Wheel(WheelPosition position, int side)
        {
            var hub = chassis.AddChild(
                "Hub",
                new Vector3(side * CarShape.Track, 0, position == WheelPosition.Front ? shape.Axle : -shape.Axle)
            );
            // The hub stands at height 0, so raising the wheel by its own radius rests the tread
            // on the ground.
            var wheel = hub.AddChild("Wheel", Vector3.Up * CarModel.WheelRadius);
            wheel.Add(
                new MeshRenderer(CarModel.Wheel)
                {
                    DrawDistance = DetailDistance + 3f,
                    ShadowMesh = CarModel.WheelShadow,
                }
            );
            return new WheelData(position, hub, wheel);
        }
    }

    /// <summary>One file under Data/World/Cars. The mass is in kilograms; a centre of mass ahead of the middle steadies a fast turn.</summary>
    private sealed record Design(
        CarShape Shape,
        Color[] Colours,
        float Mass,
        Vector3 CenterOfMass,
        CarConfig Config,
        CarHandling Handling
    );
}
