/*
 * Sets waypoints, mission rings and enemy zones in a running game and walks the hero into them.
 * The waypoint tests count calls of the callback given to Create, and the zone test counts the
 * zone's own events. Positions are laid out from Square or from a dummy, so that each walk crosses
 * the edge under test.
 */
using Game.Foundation.Vitality;
using Game.Missions.SpawnZones;
using Game.World.Pedestrians;
using Game.World.Waypoints;
using Platform.Visuals;
using Tests.Game.Hero;

namespace Tests.Game.Missions;

public sealed class MissionSceneryTests : HeroTest
{
    [Fact]
    public void OnlyTheHeroReachesAWaypointAndOnlyWhileItIsShown()
    {
        var waypoints = Bot.Get<IWaypointService>();
        var spot = Dummy(right: 0f, ahead: 12f).Transform.Position;
        var reached = 0;
        var waypoint = waypoints.Create(spot, () => reached++);
        var arrow = waypoints.CreateArrow(spot);
        Bot.Seconds(0.5f);

        // The man on the spot is solid: the hero walks up to him, which is well within the ring.
        waypoints.HideAll();
        Bot.WalkTo(spot, within: 1.5f);
        // The hero now stands within the ring, yet the hidden waypoint has not called back, and
        // its arrow is still live.
        Assert.Equal((0, true), (reached, arrow.IsLive));
        waypoints.ShowAll();
        Bot.Seconds(0.5f);

        // Showing it is enough, with no further step by the hero: it calls back once and is gone.
        Assert.Equal((1, false), (reached, waypoint.Exists));
    }

    [Fact]
    public void AWaypointThatACrowdStandsInBuildsNothingAndWaitsForTheHero()
    {
        var spot = Square + Vector3.Right * 14f;
        var crowd = Bot.Get<SimplePedestrianPool>();
        for (var i = 0; i < 12; i++)
        {
            // Twelve walkers in four columns and three rows, 0.8 apart. The division i / 4 is
            // whole, so i = 0 stands at (-1.5, -1) * 0.8 and i = 11 at (1.5, 1) * 0.8, all close
            // round the spot.
            crowd.Spawn(spot + new Vector3(i % 4 - 1.5f, 0, i / 4 - 1) * 0.8f);
        }

        Bot.Frames(2);
        var reached = 0;
        Bot.Get<IWaypointService>().Create(spot, () => reached++);

        // Taken after the waypoint is made, so its creation isn't counted. The counter belongs to
        // this thread alone, and one byte allocated on it during the two frames fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Bot.Frames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 0L), (reached, allocated));
    }

    [Fact]
    public void AMissionBeginsWhereItsRingIsDrawn()
    {
        var spot = Square + Vector3.Right * 14f;
        // NaN stands for "not reached yet"; it is also what keeps the walk below going.
        var reachedAt = float.NaN;
        var waypoint = Bot.Get<IWaypointService>()
            .Create(spot, () => reachedAt = Vectors.FlatDistance(Bot.HeroPosition, spot));
        var ring = waypoint.Transform.Get<MeshRenderer>().Mesh.Bounds.Size.X / 2f;
        Bot.Seconds(0.5f);

        Bot.WalkTo(spot, within: 0.2f, sprint: false, orUntil: () => !float.IsNaN(reachedAt));

        // He is in as soon as his body touches the ring, and his body is nearly a metre across.
        Assert.InRange(reachedAt, ring, ring + 1f);
    }

    [Fact]
    public void AZoneSpringsOnceCountsItsDeadAndRemovesItself()
    {
        var entity = Bot.Get<IEnemySpawnZoneFactory>().Create(Square);
        var zone = entity.GetComponent<EnemySpawnZone>();
        zone.Init(manualSpawn: false, EntityType.BanditTutorial, new(ActiveAttackerCount: 0));
        List<IEntity> spawned = [];
        var (kills, ends) = (0, 0);
        zone.OnEnemiesSpawned += spawned.AddRange;
        zone.OnEnemyKilled += _ => kills++;
        zone.OnAllKilled += _ => ends++;

        Bot.WalkTo(Square + Vector3.Right * 20f);
        // Read once the hero has walked off; the walk back must add none, so the number spawned in
        // all still equals it.
        var ring = zone.AliveCount;
        Bot.WalkTo(Square);
        spawned[0].GetComponent<IHealth>().Kill();
        // One enemy is killed by hand and Clear takes the rest: each counts as a kill, the end is
        // announced once, and the zone's entity goes.
        zone.Clear();
        Bot.Frames();

        Assert.Equal((ring, ring, 1, false), (spawned.Count, kills, ends, entity.Transform.Exists));
    }
}
