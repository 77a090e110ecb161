using Content.City;
using Game.Bosses.Flyer;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Pause;
using Game.Foundation.Space;
using Platform.Navigation;
using Platform.Physics;

namespace Tests.Game.Bosses;

public sealed class BossMoveTests : BossTest
{
    /// <summary>What a fall from a roof or a leap covers in a frame, and twice what a run does.</summary>
    private const float LongestLeapPerFrame = 0.6f;

    /// <summary>What the fastest boss's run covers in a frame, and a little more.</summary>
    private const float LongestStridePerFrame = 0.25f;

    [Fact]
    public void TheFlyerCrossesABuildingInFlightAtItsOwnSpeed()
    {
        const float Speed = 8;
        Face(EntityType.IronMan);
        Boss.GetComponent<IEnemy>().SetActiveBrain(false);
        var bank = CityPlan.Island.Buildings.First(building => building.Style == BuildingStyle.Bank);
        var street = bank.Footprint.At(1, 0.5f) + Vector3.Right * 12;
        Bot.PlaceHero(street, street + Vector3.Right);
        var target = Bot.Hero.Transform;
        Boss.Transform.Position = bank.RoofCentre + Vector3.Up * 2;
        var flight = Boss.GetComponent<IronManMovement>();

        flight.Enable();
        flight.StartFollow(target, new FlightPlan(Speed, 180, 6, 12, 6));
        var largest = LargestStep(seconds: 20);

        Assert.True(largest <= Speed / Engine.FramesPerSecond * 1.5f, $"the flyer moved {largest:0.00} m in one frame");
        Assert.InRange(Vectors.FlatDistance(Boss.Transform.Position, target.Position), 0, 13);
    }

    [Fact]
    public void TheHeroCannotWalkIntoTheFirstBoss()
    {
        Face(EntityType.Hulk);
        Boss.GetComponent<IEnemy>().SetActiveBrain(false);
        var boss = Boss.Transform.Position;
        Bot.PlaceHero(boss + Vector3.Left * 6, boss);

        var nearest = float.PositiveInfinity;
        Bot.During(
            3,
            () =>
            {
                Bot.HeadFor(boss + Vector3.Right * 6);
                nearest = MathF.Min(nearest, Vectors.FlatDistance(Bot.HeroPosition, Boss.Transform.Position));
            }
        );

        Assert.True(nearest > 1.5f, $"the hero walked {nearest:0.0} m from the middle of the boss");
    }

    /// <summary>
    /// The claw closes where the boss is held, so that it neither sinks into the street nor jumps to the hand, and the arm
    /// draws it in no faster than a leap falls.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Hulk)]
    [InlineData(EntityType.Venom)]
    public void ABossTakenHoldOfIsCaughtWhereTheClawMeetsIt(EntityType type)
    {
        Face(type);
        StandOff(3f);
        var (held, pelvis) = (Boss.GetComponent<IGrabbable>().PointToGrab, Boss.GetComponent<Ragdoll>().Pelvis);
        var (largest, lowest, last) = (0f, float.PositiveInfinity, (held.Position, pelvis.Position));
        Bot.OnFrame += () =>
        {
            var step = MathF.Max(
                Vector3.Distance(held.Position, last.Item1),
                Vector3.Distance(pelvis.Position, last.Item2)
            );
            (largest, last) = (MathF.Max(largest, step), (held.Position, pelvis.Position));
            lowest = MathF.Min(lowest, Boss.Transform.Position.Y);
        };

        Bot.Grab("the boss", entity => entity == Boss);
        Bot.Seconds(0.5f);

        Assert.True(lowest > -0.1f, $"it sank {-lowest:0.00} m into the street");
        Assert.True(largest < LongestLeapPerFrame, $"it moved {largest:0.00} m in one frame on its way to the hand");
    }

    /// <summary>It may walk down or leap down, but it never covers in one frame what neither its walk nor a leap would.</summary>
    [Theory]
    [InlineData(EntityType.Hulk)]
    [InlineData(EntityType.CaptainAmerica)]
    public void ABossLeftOnALedgeComesDownAsAMoveThatIsSeen(EntityType type)
    {
        Face(type);
        var ground = Boss.Transform.Position;
        Boss.Transform.Position = ground + Vector3.Up * 2.5f + Vector3.Right;

        var largest = LargestStepOnItsWayDown(4);

        Assert.InRange(Boss.Transform.Position.Y - ground.Y, -0.05f, 0.05f);
        Assert.True(largest < LongestLeapPerFrame, $"it moved {largest:0.00} m in one frame on its way down");
    }

    /// <summary>
    /// Let go a little off the walkable ground, beside a hedge, it takes that step or two on its legs, or stands where it is
    /// when that is less than a shuffle: it never covers in a frame more than its run does.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Hulk, 0.05f)]
    [InlineData(EntityType.Hulk, 0.45f)]
    [InlineData(EntityType.CaptainAmerica, 0.3f)]
    public void ABossLetGoJustOffTheWalkableGroundStepsBackOnAtItsOwnPace(EntityType type, float offset)
    {
        Face(type);
        var stood = Stages.JustOffTheWalkableGround(Arena, offset);
        LetGoAt(stood);

        var largest = LargestStep(0.25f, from: stood);

        Assert.True(largest < LongestStridePerFrame, $"it moved {largest:0.00} m in one frame");
        Assert.True(Boss.GetComponent<NavMeshAgent>().WayBack is null, $"it is left at {Boss.Transform.Position}");
    }

    /// <summary>
    /// Knocked over near the edge of a roof, or let go just above it, it gets down to the street by its own legs. The lowest
    /// roofs of the city are about 8 m high.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Hulk, 8f, true)]
    [InlineData(EntityType.Hulk, 12f, true)]
    [InlineData(EntityType.CaptainAmerica, 12f, true)]
    [InlineData(EntityType.CaptainAmerica, 8f, false)]
    public void ABossThatStandsUpOnARoofGetsDownAsAMoveThatIsSeen(EntityType type, float height, bool knockedOver)
    {
        Face(type);
        var (edge, street) = Stages.RoofEdge(height);
        var leftAt = edge + (knockedOver ? Vector3.Zero : Vector3.Up);
        if (knockedOver)
        {
            Boss.Transform.Position = edge;
            Boss.GetComponent<IDamageable>().DealDamage(new DamageData(0f, Bot.Hero, Boss, Vector3.Up));
        }
        else
        {
            LetGoAt(leftAt);
        }

        var largest = LargestStepOnItsWayDown(10, leftAt);

        Assert.True(largest < LongestLeapPerFrame, $"it moved {largest:0.00} m in one frame on its way down");
        Assert.True(Boss.GetComponent<NavMeshAgent>().IsOnNavMesh, $"it is left at {Boss.Transform.Position}");
        Assert.InRange(Boss.Transform.Position.Y - street.Y, -0.05f, 0.05f);
        Assert.True(Boss.GetComponent<IAttackable>().CanAttacked, "it is not back in the fight");
    }

    /// <summary>
    /// Left on a roof whose nearest street lies beyond a taller neighbour, it chooses a brink and a leap whose arc is clear of
    /// the buildings: it never passes through a wall.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Hulk)]
    [InlineData(EntityType.CaptainAmerica)]
    public void ABossOnARoofBesideATallerOneLeapsDownClearOfItsWalls(EntityType type)
    {
        Face(type);
        var roof = Stages.RoofBesideATallerOne(8f, 30f);
        LetGoAt(roof + Vector3.Up);

        var largest = LargestStep(15);

        Assert.True(largest < LongestLeapPerFrame, $"it moved {largest:0.00} m in one frame on its way down");
        Assert.True(Boss.GetComponent<NavMeshAgent>().IsOnNavMesh, $"it is left at {Boss.Transform.Position}");
        Assert.InRange(Boss.Transform.Position.Y, -0.05f, 0.05f);
    }

    /// <summary>
    /// Hung in the air beside the mill, a little below its walkable roof, as a pause may leave it on a leap down from there,
    /// it falls to the street beneath once it may move again: it never leaps back through the wall onto the roof, though
    /// that is the nearest walkable point.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Hulk)]
    [InlineData(EntityType.CaptainAmerica)]
    public void ABossHungInTheAirBesideAWallFallsClearOfIt(EntityType type)
    {
        Face(type);
        var hung = CityPlaces.RoofBattle.At(1f, 0.5f) + new Vector3(1.5f, CityPlaces.RoofBattleHeight - 1.5f, 0f);
        Assert.True(NavmeshHelper.GetClosestPointOnNavmesh(hung).Y > hung.Y, "the roof is not the nearest ground");
        var pause = Bot.Get<IPauseService>();
        pause.Pause();
        Boss.Transform.Position = hung;
        Bot.Frames(2);
        pause.Resume();

        var (walls, through) = (new List<Collider>(), 0);
        Bot.During(
            6f,
            () =>
            {
                var legs = Boss.Transform.Position + Vector3.Up * 0.4f;
                Bot.Engine.Physics.OverlapSphere(legs, 0.3f, LayerMask.Of(Layers.Buildings, Layers.Roof), walls);
                through += walls.Count > 0 ? 1 : 0;
            }
        );

        Assert.True(through == 0, $"its legs were in the wall of the mill for {through} frames");
        Assert.True(Boss.GetComponent<NavMeshAgent>().IsOnNavMesh, $"it is left at {Boss.Transform.Position}");
        Assert.InRange(Boss.Transform.Position.Y, -0.05f, 0.05f);
    }

    /// <summary>A pause holds the first boss where it is in its leap at the hero; let go again, it comes down from there.</summary>
    [Fact]
    public void ABossHeldInMidLeapComesDownFromWhereItHung()
    {
        Face(EntityType.Hulk);
        StandOff(40f);
        Bot.Until("the boss leaps", () => Boss.Transform.Position.Y > 3f, 20f);
        var pause = Bot.Get<IPauseService>();

        pause.Pause();
        var hung = Boss.Transform.Position;
        Bot.Seconds(1f);
        Assert.Equal(hung, Boss.Transform.Position);
        pause.Resume();
        var largest = LargestStepOnItsWayDown(4);

        Assert.True(largest < LongestLeapPerFrame, $"it moved {largest:0.00} m in one frame on its way down");
        Assert.True(Boss.GetComponent<NavMeshAgent>().IsOnNavMesh, $"it is left at {Boss.Transform.Position}");
        Assert.InRange(Boss.Transform.Position.Y, -0.05f, 0.05f);
    }

    /// <summary>The farthest that the boss's body, as the player sees it, moves in one frame from where it was left.</summary>
    private float LargestStepOnItsWayDown(float seconds, Vector3? leftAt = null)
    {
        var pelvis = Boss.GetComponent<Ragdoll>().Pelvis;
        var (largest, last) = (0f, pelvis.Position + (leftAt - Boss.Transform.Position ?? Vector3.Zero));
        Bot.During(
            seconds,
            () =>
            {
                var here = pelvis.Position;
                (largest, last) = (MathF.Max(largest, Vector3.Distance(here, last)), here);
            }
        );
        return largest;
    }

    /// <summary>
    /// The farthest that the boss moves in one frame, from where it is or was left; it must never be inside a building
    /// meanwhile.
    /// </summary>
    private float LargestStep(float seconds, Vector3? from = null)
    {
        var (largest, last) = (0f, from ?? Boss.Transform.Position);
        Bot.During(
            seconds,
            () =>
            {
                var here = Boss.Transform.Position;
                var inside = CityPlan.Island.Buildings.FirstOrDefault(building =>
                    building.Footprint.Inflate(-0.5f).Contains(here)
                    && here.Y > building.Base + 0.5f
                    && here.Y < building.Top - 0.5f
                );
                Assert.True(
                    inside is null,
                    $"at {here} it is inside the building of {inside?.Footprint} up to {inside?.Top}"
                );
                (largest, last) = (MathF.Max(largest, Vector3.Distance(here, last)), here);
            }
        );
        return largest;
    }
}
