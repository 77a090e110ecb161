/*
 * Checks, for the two lowest chests above the ground, that the open button shows to a hero beside
 * the chest on its roof and not to one in the street below.
 */
using Content.City;

namespace Tests.Game.Progression;

public sealed class LootboxTests : IDisposable
{
    private readonly Bot _bot = new Bot().Start();

    /// <summary>
    /// The height doubles as the key by which the test finds its chest with Single, so these
    /// heights must be unique among the spots.
    /// </summary>
    public static TheoryData<float> LowRoofs =>
        [.. CityPlan.Island.LootboxSpots.Select(spot => spot.Position.Y).Where(height => height > 0).Order().Take(2)];

    public void Dispose() => _bot.Dispose();

    [Theory]
    [MemberData(nameof(LowRoofs))]
    public void ARoofChestOffersItselfOnlyToAHeroOnItsRoof(float height)
    {
        var chest = CityPlan.Island.LootboxSpots.Single(spot => spot.Position.Y == height).Position;
        // Searches from the chest's own X and Z at height 0, so the hero stands as near below it
        // as the walkable ground allows.
        Assert.True(_bot.Engine.NavMesh.TryFindNearest(chest with { Y = 0 }, float.PositiveInfinity, out var street));

        _bot.PlaceHero(street, chest);
        _bot.Seconds(1);
        Assert.False(_bot.Sees("Lootbox/Open"), $"the chest {height:0.0} m up opens from the street at {street}");

        _bot.PlaceHero(chest + Vector3.Left * 3, chest);
        _bot.Seconds(1);
        Assert.True(_bot.Sees("Lootbox/Open"), $"the chest {height:0.0} m up does not open from its roof");
    }
}
