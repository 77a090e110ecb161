using Playtest.Scenarios;

namespace Tests.Scenarios;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheBotPlaysItToItsEnd(string name) => Scenario.Run(name, seed: 1);
}
