using Content.City;

namespace Playtest.Bots;

/// <summary>Climbs buildings one after another, each from a free wall.</summary>
public static class RoofTour
{
    /// <summary>Metres of open ground in front of a wall that a climber needs.</summary>
    private const float Room = 6f;
    private const float Ledge = 1.5f;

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
        }

        return climbed;
    }

    // An upper storey is climbed from the ledge round it.
    private static Vector3? FootOf(BuildingPlan building)
    {
        var (round, level) = (building.Footprint.Inflate(building.Base > 0f ? Ledge : Room), building.Base);
        Vector3[] sides =
        [
            round.At(0f, 0.5f, level),
            round.At(0.5f, 0f, level),
            round.At(1f, 0.5f, level),
            round.At(0.5f, 1f, level),
        ];
        return sides.Where(side => IsFree(side, building)).Cast<Vector3?>().FirstOrDefault();
    }

    private static bool IsFree(Vector3 foot, BuildingPlan building) =>
        CityGrid.Shore.Inflate(-2f).Contains(foot)
        && !CityPlan.Island.Buildings.Any(other =>
            other != building && other.Top > foot.Y + 1f && other.Footprint.Inflate(1f).Contains(foot)
        );
}
