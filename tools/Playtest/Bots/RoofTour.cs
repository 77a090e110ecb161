using Content.City;

namespace Playtest.Bots;

/// <summary>Climbs buildings one after another, each from a free wall.</summary>
public static class RoofTour
{
    /// <summary>Metres of open ground in front of a wall that a climber needs.</summary>
    private const float Room = 6f;
    private const float Ledge = 1.5f;

    /// <summary>As shares of the width and the depth, the middles of the walls first.</summary>
    private static readonly Vector2[] PlacesAlongWalls =
    [
        .. ((float[])[0.5f, 0.3f, 0.7f]).SelectMany(along =>
            (Vector2[])[new(0f, along), new(along, 0f), new(1f, along), new(along, 1f)]
        ),
    ];

    /// <returns>How many had a free wall, and were climbed.</returns>
    public static int Climb(Bot bot, IEnumerable<BuildingPlan> buildings)
    {
        var climbed = 0;
        foreach (var building in buildings)
        {
            if (FootOf(building) is { } foot)
            {
                bot.PlaceHero(foot, facing: building.Centre);
                bot.ClimbOnto(building);
                climbed++;
            }
            else
            {
                Console.WriteLine($"No free wall: {building.Style} at {building.RoofCentre}");
            }
        }

        return climbed;
    }

    // An upper storey is climbed from the ledge round it.
    private static Vector3? FootOf(BuildingPlan building)
    {
        var round = building.Footprint.Inflate(building.Base > 0f ? Ledge : Room);
        return PlacesAlongWalls
            .Select(place => round.At(place.X, place.Y, building.Base))
            .Where(foot => IsFree(foot, building))
            .Cast<Vector3?>()
            .FirstOrDefault();
    }

    private static bool IsFree(Vector3 foot, BuildingPlan building) =>
        CityGrid.Shore.Inflate(-2f).Contains(foot)
        && !CityPlan.Island.Buildings.Any(other =>
            other != building && other.Top > foot.Y + 1f && other.Footprint.Inflate(1f).Contains(foot)
        );
}
