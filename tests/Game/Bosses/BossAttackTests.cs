/*
 * Plays fights against the bosses and checks what their attacks do: whom they hurt, how a block
 * answers them and where shots end. A test calls Face to bring in a boss, then steps the game
 * until a condition holds, in some tests calling StandOff between waits to give further attacks a
 * chance. Hits are counted through OnDamaged handlers, which run while the game is stepped and
 * compare Move with the name of an attack at the moment of the hit.
 */
using Content.Models.Vehicles;
using Content.Templates;
using Content.Templates.Bosses;
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.World.Pedestrians;
using Platform.Animation;
using Platform.Particles;
using Platform.Physics;

namespace Tests.Game.Bosses;

public sealed class BossAttackTests : BossTest
{
    [Theory]
    [InlineData(EntityType.Hulk, "SlagPound", "SprintAttack", "Jump", nameof(ThrowAttack))]
    [InlineData(
        EntityType.Venom,
        nameof(VenomTongueCaptureAttack),
        nameof(VenomYulaAttack),
        nameof(VenomSimpleAttack),
        nameof(VenomKickInBackAttack)
    )]
    [InlineData(
        EntityType.CaptainAmerica,
        nameof(CaptainAmericaThrowShieldAttack),
        nameof(CaptainAmericaGroundShieldAttack),
        nameof(MeleeAttackBehaviour)
    )]
    [InlineData(EntityType.SpiderMan, nameof(ShootAttackBehaviour), nameof(SpiderManFlyingKickBehaviour))]
    [InlineData(
        EntityType.IronMan,
        nameof(IronManFlyAndRocketAttack),
        nameof(IronManRocketAttack),
        nameof(MeleeAttackBehaviour)
    )]
    public void EachAttackHurtsAHeroWhoStandsStill(EntityType type, params string[] attacks)
    {
        Face(type);
        // Holds the attacks that have not yet landed. A hit by the boss strikes off the one that
        // Move names just then, so the test is done when the set is empty.
        HashSet<string> missing = [.. attacks];
        Bot.Hero.GetComponent<IDamageable>().OnDamaged += hit =>
            missing.RemoveWhere(attack => attack == Move && hit.Source == Boss);

        // The wait is part of the loop's condition, so StandOff runs only after a wait that
        // failed. There are at most twelve waits, and the loop ends early once nothing is missing.
        for (var round = 0; round < 12 && !Bot.TryUntil(() => missing.Count == 0, 9f); round++)
        {
            StandOff(14f);
        }

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(BossInterruptionTests.Bosses), MemberType = typeof(BossInterruptionTests))]
    public void EachSpawnOfABossTakesOneOfItsMannersOfMoving(EntityType type)
    {
        HashSet<AnimatorController> manners = [];
        // Eight spawns must show at least two different controllers; it is not asked that every
        // manner turns up.
        for (var spawn = 0; spawn < 8; spawn++)
        {
            Face(type);
            manners.Add(Boss.Transform.FindChild("Figure")!.Get<Animator>().Controller);
            Remove();
            Bot.Frames(2);
        }

        Assert.True(manners.Count > 1, "it moved the same way every time");
    }

    [Fact]
    public void TheBruteAttacksOnWhenTheClockFallsBackAnHour()
    {
        Face(EntityType.Hulk);
        // Both names are entered at zero, so that the handler can pass over other attacks and the
        // last check still sees one that never landed.
        Dictionary<string, int> hits = new() { ["SprintAttack"] = 0, ["Jump"] = 0 };
        Bot.Hero.GetComponent<IDamageable>().OnDamaged += hit =>
        {
            if (hit.Source == Boss && hits.ContainsKey(Move))
            {
                hits[Move]++;
                // As at the end of summer time.
                Bot.Clock.Now -= TimeSpan.FromHours(1);
            }
        };

        // Each attack must land twice. The clock goes back after each counted hit, so a second hit
        // comes only if the boss does not wait for the clock to catch up with the time of the
        // first.
        for (var round = 0; round < 16 && !Bot.TryUntil(() => hits.Values.All(count => count >= 2), 9f); round++)
        {
            StandOff(14f);
        }

        Assert.All(hits.Values, count => Assert.True(count >= 2, string.Join(", ", hits)));
    }

    [Fact]
    public void TheBrutesFistsStopTrailingWhenHisSprintEnds()
    {
        Face(EntityType.Hulk);
        var fists = Boss.Transform.FindAll<TrailRenderer>();
        for (var round = 0; round < 12 && !Bot.TryUntil(() => Move == "SprintAttack", 9f); round++)
        {
            StandOff(14f);
        }

        // The trails get a further 0.2 seconds after the sprint to be switched off.
        Bot.Until("the sprint has ended", () => Move != "SprintAttack", seconds: 9f);
        Bot.Seconds(0.2f);

        // Assert.All passes on an empty list, so without this a figure with no trails would pass
        // unseen.
        Assert.NotEmpty(fists);
        Assert.All(fists, fist => Assert.False(fist.IsEmitting));
    }

    [Fact]
    public void ARunOfSwipesRaisesABlockThatOnlyAnotherKindOfHitBreaks()
    {
        Face(EntityType.Venom);
        // The count is read from the boss's own configuration, so the sums below follow it when it
        // is changed.
        var swipes = BossRoster
            .Of(EntityType.Venom)
            .Config.ModularBehaviours.OfType<VenomBlockSwipesAndAttackConfig>()
            .Single()
            .BlockAfterCount;
        var whole = Health.CurrentHealth;

        for (var swipe = 0; swipe < swipes + 2; swipe++)
        {
            Hit(AttackType.Swipe);
        }
        // Each hit is worth 1, and the swipe that completes the count is already blocked. With a
        // count of 5, seven swipes are dealt, four of them hurt and three are stopped.
        Assert.Equal(whole - (swipes - 1), Health.CurrentHealth);

        Hit(AttackType.Slam);
        Hit(AttackType.Swipe);
        // Two more points are gone: the slam hurts as it breaks the block, and the swipe after it
        // gets through. With a count of 5 that makes six in all.
        Assert.Equal(whole - (swipes + 1), Health.CurrentHealth);

        void Hit(AttackType kind) =>
            Boss.GetComponent<IDamageable>().DealDamage(new DamageData(1f, Arena, Bot.Hero, Boss, kind));
    }

    [Theory]
    [InlineData(EntityType.IronMan, "car")]
    [InlineData(EntityType.IronMan, "person")]
    [InlineData(EntityType.SpiderMan, "car")]
    [InlineData(EntityType.SpiderMan, "person")]
    public void AShotStopsAtWhatIsInItsWayAndHurtsIt(EntityType type, string obstacle)
    {
        Face(type);
        var shots = Bot.Engine.Scene.Live<ShootBullet>();
        // Waiting for real speed also keeps the direction below sound, as normalizing a zero
        // velocity gives no usable vector.
        Bot.Until(
            "a shot flies",
            () => shots.Count > 0 && shots.ToList()[0].Transform.Get<Rigidbody>().Velocity.Length() > 5
        );
        var shot = shots.ToList()[0].Transform;
        var way = Vector3.Normalize(shot.Get<Rigidbody>().Velocity);
        // The obstacle is put 4 m ahead on the shot's own line, whichever way the shot was aimed.
        var inTheWay = shot.Position + way * 4;
        var victim =
            obstacle == "car"
                ? Bot.Game.Scope.Instantiate(
                    () => CarTemplates.Parked(CarKind.Van),
                    inTheWay - Vector3.Up,
                    Rotations.Look(way.Flat())
                )
                : Bot.Get<SimplePedestrianPool>().Spawn(inTheWay - Vector3.Up);
        var heroHits = 0;
        Bot.Hero.GetComponent<IDamageable>().OnDamaged += hit => heroHits += hit.Source == Boss ? 1 : 0;
        var victimHits = 0;
        victim.GetComponent<IDamageable>().OnDamaged += hit => victimHits += hit.Source == Boss ? 1 : 0;

        Bot.Seconds(0.5f);

        // The shot may have been destroyed or merely switched off; either counts as stopped.
        Assert.False(shot.Exists && shot.IsActive, $"the shot flew on through the {obstacle}");
        // The victim must be hit exactly once, so a shot that hurts it again on a later frame
        // fails too.
        Assert.Equal((0, 1), (heroHits, victimHits));
    }

    [Fact]
    public void ARocketThatMeetsNothingIsRemoved()
    {
        Face(EntityType.IronMan);
        var rockets = Bot.Engine.Scene.Live<ShootBullet>();
        Bot.Until("a rocket flies", () => rockets.Count > 0);
        // With the boss gone no new rockets are fired, which could otherwise keep the count above
        // zero.
        Remove();

        // Sent straight up, the rocket has nothing to strike, so a collision cannot be what
        // removes it.
        rockets.ToList()[0].Transform.Get<Rigidbody>().Velocity = Vector3.Up * 200f;

        Bot.Until("it has left the world", () => rockets.Count == 0, 5f);
    }
}
