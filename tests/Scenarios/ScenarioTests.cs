using Playtest.Scenarios;

namespace Tests.Scenarios;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheBotPlaysItToItsEnd(string name) => Scenario.Run(name, seed: 1);

    /// <summary>On this seed the brute's strikes once fell so that he never pounded.</summary>
    [Fact]
    public void TheBruteMakesEveryMoveEvenWhereChanceOnceHidOne() => Scenario.Run("boss-brute", seed: 111259);

    /// <summary>
    /// On this seed the newcomer meets the row of shops between the bank and the market head on, and must see that it stops
    /// him and climb it, and sprint again after, to find the first boss about as fast as a straight walk.
    /// </summary>
    [Fact]
    public void TheNewcomerGetsOverTheShopsInHisWay() => Scenario.Run("novice", seed: 8115);
}
