using Content.City.Art;
using Game.World.Scenery;
using Platform.Navigation;
using Platform.Physics;

namespace Content.City;

/// <summary>The island as objects of the scene: what is seen, what is solid and what can be walked on.</summary>
public static class CityTemplate
{
    private const float GroundThickness = 6;
    private const float RoofThickness = 2;
    private const float BoundaryHeight = 600;
    private const float BoundaryThickness = 20;
    private const float WalkingClearance = 0.5f;

    /// <summary>Metres by which what a building hides falls inside its walls, and under its top.</summary>
    private const float OccluderInset = 1;

    private const float OccluderDrop = 4;

    /// <summary>The walls end this far under the roof, and the roof this far inside the walls, so that a ray meets one or the other.</summary>
    private const float Seam = 0.02f;

    private static readonly Lazy<CityArt> Art = new(() => new CityArt(CityPlan.Island));

    /// <summary>The street furniture that stands in the way, painted with the rest of the city.</summary>
    public static IReadOnlyList<Fixture> Fixtures => Art.Value.Fixtures;

    private static readonly Lazy<NavMesh> WalkableGround = new(() => BakeWalkableGround(CityPlan.Island));

    /// <summary>
    /// Paints the city and bakes its walkable ground on another thread while the game starts. Neither needs an engine,
    /// and neither ever varies.
    /// </summary>
    public static void PaintAhead() =>
        ThreadPool.QueueUserWorkItem(static state =>
        {
            _ = Art.Value;
            _ = WalkableGround.Value;
        });

    public static void AddTo(Transform scene)
    {
        var plan = CityPlan.Island;

        scene.AddChild("Walkable ground").Add(new WalkableArea(WalkableGround));
        var solids = scene.AddChild("City solids");
        AddGround(solids);
        foreach (var building in plan.Buildings)
        {
            AddBuilding(solids, building);
        }

        var fittings = GameData.Load<Dictionary<FittingKind, FittingSettings>>("World/fittings.json");
        var furniture = solids.AddChild("Furniture");
        foreach (var fixture in Fixtures)
        {
            var name = fixture.Fitting?.ToString() ?? "Fixture";
            var piece = AddBox(furniture, name, Layers.Furniture, fixture.Footprint, 0, fixture.Height);
            if (fixture.Fitting is { } kind)
            {
                // A light piece is drawn on its own rather than in the city's meshes, so that it can fall.
                piece.Rotation = Rotations.Yaw(fixture.Yaw);
                piece.AddChild("Model", Vector3.Down * (fixture.Height / 2)).Add(FittingModels.Look(kind));
                piece.Add(new Fitting(fittings[kind]));
            }
        }

        var dome = solids.AddChild("Bank dome", CityPlaces.BankDome.Centre);
        dome.Layer = Layers.Roof;
        dome.Add(new SphereCollider(CityPlaces.BankDome.Radius));

        foreach (var screen in Art.Value.Screens)
        {
            AddBox(solids, "Screen", Layers.Screens, screen.Area, screen.Bottom, screen.Top);
        }

        Art.Value.ShowUnder(scene.AddChild("City art"));
        Balloons.AddTo(scene);
    }

    private static void AddGround(Transform parent)
    {
        foreach (
            var tile in CityGrid.Shore.Inflate(BoundaryThickness).Split(CityGrid.BlocksPerSide, CityGrid.BlocksPerSide)
        )
        {
            AddBox(parent, "Ground", Layers.Road, tile, -GroundThickness, 0);
        }

        foreach (var side in Facade.Around(CityGrid.Shore.Inflate(-0.7f)))
        {
            AddBox(
                parent,
                "Boundary",
                Layers.Boundary,
                side.Inset(-BoundaryThickness).Footprint(BoundaryThickness),
                0,
                BoundaryHeight
            );
        }
    }

    private static void AddBuilding(Transform parent, BuildingPlan building)
    {
        var box = AddBox(parent, "Building", Layers.Buildings, building.Footprint, building.Base, building.Top - Seam);
        box.Add(new Building());
        if (
            building is
            { Base: 0, Style: not (BuildingStyle.Bank or BuildingStyle.ClockTower or BuildingStyle.Containers) }
        )
        {
            // Inside the walls and under the slopes of any roof. A portico, arches or a stack of containers can be seen through.
            var solid = building.Footprint.Inflate(-OccluderInset);
            box.Add(new Occluder(new Bounds(solid.At(0, 0), solid.At(1, 1, building.Top - OccluderDrop))));
        }

        AddBox(
            parent,
            "Roof",
            Layers.Roof,
            building.Footprint.Inflate(-Seam),
            building.Top - RoofThickness,
            building.Top
        );
    }

    private static Transform AddBox(Transform parent, string name, int layer, Area area, float bottom, float top)
    {
        var box = parent.AddChild(name, area.At(0.5f, 0.5f, (bottom + top) / 2));
        box.Layer = layer;
        box.Add(new BoxCollider(new Vector3(area.Width, top - bottom, area.Depth)));
        return box;
    }

    private static NavMesh BakeWalkableGround(CityPlan plan)
    {
        var footprints = plan
            .Buildings.Where(building => building.Base == 0)
            .Select(building => building.Footprint)
            .Concat(Art.Value.KeptClear)
            .Select(Outline);
        return NavMesh.Bake(
            [
                new WalkableLevel(0, Outline(CityGrid.Shore.Inflate(-1)), [.. footprints]),
                new WalkableLevel(CityPlaces.RoofBattleHeight, Outline(CityPlaces.RoofBattle), []),
            ],
            WalkingClearance
        );
    }

    private static Vector2[] Outline(Area area) => WalkableLevel.Rectangle(area.At(0, 0).XZ, area.At(1, 1).XZ);
}
