/*
 * Hangs two branches under the scene: one traffic controller over separate walker and car systems,
 * and a holder with a child for each crowd zone of the plan. Walkers and cars are given the same
 * right of way, built once from the plan's streets, while their numbers come from one JSON file
 * with a part for each.
 */
using Content.City;
using Game.Foundation.Triggers;
using Game.World.Crowds;
using Game.World.Traffic;
using Platform.Traffic;

namespace Content.Templates;

/// <summary>The objects that bring the city's plan to life: the street simulation and the crowd zones.</summary>
public static class StreetLifeTemplates
{
    private const float CrowdRadius = 85;
    private const float CrowdCheckInterval = 0.5f;

    public static void AddTo(Transform scene, CityPlan plan)
    {
        AddTraffic(scene.AddChild("Traffic"), new RightOfWay(plan.Streets));
        var crowds = scene.AddChild("Crowds").Add(new CrowdHolder()).Transform;
        foreach (var position in plan.CrowdZones)
        {
            var zone = crowds.AddChild("Crowd zone", position);
            zone.Add(new OctopusDistanceTrigger(CrowdRadius, CrowdCheckInterval));
            zone.Add(new ObjectScope(new CrowdObjectInstaller()));
        }
    }

    private static void AddTraffic(Transform root, RightOfWay rightOfWay)
    {
        var density = GameData.Load<Density>("World/traffic.json");
        var walkers = new PedestrianSystem
        {
            RightOfWay = rightOfWay,
            Settings = density.Walkers,
            Templates = PedestrianTemplates.Walkers,
            Cover = LayerMask.Of(Layers.Buildings, Layers.Roof),
            Obstacles = Layers.RoadUsers,
        };
        // Takes its cover mask from the walkers, so a change to the layers there changes both
        // systems.
        var cars = new TrafficComponent
        {
            RightOfWay = rightOfWay,
            Settings = density.Cars,
            Templates = CarTemplates.Traffic,
            Cover = walkers.Cover,
            Obstacles = Layers.RoadUsers,
        };
        // Arguments are evaluated first, so both systems are already attached to their children
        // when the controller is made and added to the root.
        root.Add(new TrafficSystemController(root.AddChild("Walkers").Add(walkers), root.AddChild("Cars").Add(cars)));
    }

    private sealed record Density(PopulationSettings Cars, PopulationSettings Walkers);
}
