/*
 * Checks that the helicopter drops its load on time and keeps to its route, reading the waypoint
 * to expect from the game's own config.
 */
using Content;
using Game.World.Helicopters;

namespace Tests.Game.World;

public sealed class HelicopterTests
{
    [Fact]
    public void ItLosesItsLoadAfterFifteenSecondsAndFliesOnFromWaypointToWaypoint()
    {
        using var bot = new Bot().Start();
        var helicopter = bot.Get<HelicopterFactory>().Create().Transform;
        var load = helicopter.FindChild("Load")!;

        // The waits add up: still loaded at 14 seconds, empty at 15.1.
        bot.Seconds(14);
        Assert.True(load.IsActive);
        bot.Seconds(1.1f);
        Assert.False(load.IsActive);

        var second = GameData.Load<HelicopterConfig>("World/helicopter.json").Waypoints[1];
        bot.Until("it passes its second waypoint", () => Vector3.Distance(helicopter.Position, second) < 1);
    }
}
