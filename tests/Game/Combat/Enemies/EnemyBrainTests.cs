/*
 * Sets real enemies on the dummy in the market square and judges their fighting by the hits it
 * notes, or by their guards, health and damage numbers. A test spawns enemies, gives them the
 * dummy as target through SetOnTarget and lets the game run with Until, Seconds or Frames.
 * Dummy.Hits keeps growing for the whole test, so it must be cleared wherever only later hits
 * should count. The two tests of groups build their ring of enemies through Gang, which leaves it
 * to the brain to choose who attacks.
 */
using Content.Templates.Enemies;
using Game.Combat.Damage;
using Game.Combat.DamageNumbers;
using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Presentation;
using Game.Foundation.Adverts;
using Game.Foundation.Pause;
using Platform.Kits;
using Platform.Ui;

namespace Tests.Game.Combat.Enemies;

public sealed class EnemyBrainTests : FightTest
{
    [Fact]
    public void EveryKindClosesInAndLandsAHitWithEveryItemItCanHold()
    {
        foreach (var kind in EnemyRoster.Bandits.Concat(EnemyRoster.Police))
        {
            var enemy = SetOnTarget(Spawn(kind.Type, x: -18f));
            var equipment = enemy.GetComponent<IEnemyEquipment>();
            foreach (var item in equipment.AvailableEquipments)
            {
                equipment.SetActiveEquipment(item, true);
                // Without this, a hit by the item before would end the wait at once and the new
                // item would pass untried.
                Dummy.Hits.Clear();
                Bot.Until($"{kind.Type} hits with {item}", () => Dummy.Hits.Count > 0);
            }

            // He would otherwise go on hitting the dummy, and his hits would be taken for those of
            // the next kind.
            enemy.SetActive(false);
        }
    }

    [Fact]
    public void APassiveEnemyKeepsItsDistanceAndAPausedOneHoldsOff()
    {
        // He has a target but no leave to attack. He starts 1 from the centre, so ending up
        // between 3 and 5.8 away means that he has backed off.
        var passive = SetOnTarget(Spawn(EntityType.BanditTutorial, x: 1f), active: false);
        Bot.Seconds(6f);
        Assert.InRange(Vectors.FlatDistance(passive.Transform.Position, Square), 3f, 5.8f);

        // The pause has to come before he is made an active attacker, or he could land a hit
        // first.
        Bot.Get<IPauseService>().Pause();
        SetOnTarget(passive);
        Bot.Seconds(6f);
        Assert.Empty(Dummy.Hits);

        Bot.Get<IPauseService>().Resume();
        Bot.Until("he attacks", () => Dummy.Hits.Count > 0);
    }

    [Fact]
    public void WithTwoPausingWindowsOpenClosingOneLeavesTheEnemiesHeld()
    {
        var bandit = Spawn(EntityType.BanditTutorial, x: 1f);
        var pause = Bot.Get<IPauseService>();
        // Pauses are counted: two calls of Pause need two of Resume, so after the first Resume six
        // seconds still bring no hit.
        pause.Pause();
        pause.Pause();
        SetOnTarget(bandit);

        pause.Resume();
        Bot.Seconds(6f);
        Assert.Empty(Dummy.Hits);

        pause.Resume();
        Bot.Until("he attacks", () => Dummy.Hits.Count > 0);
    }

    [Fact]
    public void AnAdvertHoldsAPauseOfItsOwnUnderAndOverTheWindows()
    {
        var bandit = Spawn(EntityType.BanditTutorial, x: 1f);
        var (pause, ads, kit) = (Bot.Get<IPauseService>(), Bot.Get<IAds>(), Bot.Get<AdvertKit>());
        pause.Pause(PauseHolder.HeroWindow);
        SetOnTarget(bandit);
        // The advert opens while the window's pause is held and adds its own. Giving back
        // HeroWindow therefore leaves the game paused, and the end of the advert is what lets the
        // bandit attack.
        ads.ShowRewarded("test");
        pause.Resume(PauseHolder.HeroWindow);
        Assert.True(pause.IsPaused, "the window closed under the advert woke the game");
        Bot.Until("the advert is over", () => !kit.IsShowing);
        Bot.Until("he attacks", () => Dummy.Hits.Count > 0);

        // Now the other way round: the advert begins and ends within the shop's pause, and its end
        // must not release what the shop still holds.
        pause.Pause(PauseHolder.Shop);
        ads.ShowRewarded("test");
        Bot.Until("the advert is over", () => !kit.IsShowing);
        Bot.Frames(30);
        // The list still has the hits from the first half of the test. Clearing it here makes the
        // next six seconds count alone.
        Dummy.Hits.Clear();
        Bot.Seconds(6f);
        Assert.Empty(Dummy.Hits);
    }

    [Fact]
    public void ARaisedBlockSoftensAHit()
    {
        var builder = SetOnTarget(Spawn(EntityType.BanditBuilder));
        Bot.Until("he blocks", () => builder.GetComponent<DamageMitigation>().IsEnabled, 15f);
        // A raised block lets seven tenths through: 10 becomes 7, which leaves 33 of 40 health,
        // and the 7 below becomes 4.9. The damage numbers show what was taken, not what was dealt.
        Hit(builder, 10f);
        Assert.Equal(33f, HealthOf(builder));

        Hit(builder, 7f);
        Bot.Frames();
        var shown = Bot
            .Engine.Scene.Live<DamageViewText>()
            .ToList()
            .Select(number => number.Transform.Get<Label>().Text);
        Assert.Equal(["7", "4.9"], shown);
    }

    [Fact]
    public void FightersWhoRaiseTheirGuardsTogetherForTheFirstTimeBuildNothing()
    {
        var guards = Enumerable
            .Range(0, 3)
            .Select(i => SetOnTarget(Spawn(EntityType.BanditBuilder, z: 2f * i)).GetComponent<DamageMitigation>())
            .ToArray();
        var (raised, mostAtOnce, built) = (0, 0, 0L);
        for (var frame = 0; frame < 15 * Engine.FramesPerSecond; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Bot.Frames();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var now = guards.Count(guard => guard.IsEnabled);
            // Memory is counted just for frames in which more guards are up than in the frame
            // before. If the count goes 0, 1, 1, 3, the second and the last frame are added and
            // the third is not.
            built += now > raised ? allocated : 0;
            (raised, mostAtOnce) = (now, Math.Max(mostAtOnce, now));
        }

        // Shows that the case came about at all, since with no guard raised the sum would be zero
        // too.
        Assert.Equal(3, mostAtOnce);
        Assert.Equal(0, built);
    }

    [Fact]
    public void AGangSendsInOnlyAsManyAsItMayAndReplacesOneWhoFalls()
    {
        Gang(Bot.Get<GroupAttackersBrain>(), EntityType.PolicemanWeak, size: 5, active: 2);
        Bot.Seconds(12f);
        var first = Dummy.Hits.Select(hit => hit.Source).Distinct().ToList();
        Assert.Equal(2, first.Count);

        Hit(first[0], 1f);
        // Time for a replacement to step in. The hits up to then are dropped, so the last six
        // seconds show who attacks now, and the one who was hit must not be among them.
        Bot.Seconds(12f);
        Dummy.Hits.Clear();
        Bot.Seconds(6f);

        var later = Dummy.Hits.Select(hit => hit.Source).Distinct().ToList();
        Assert.Equal(2, later.Count);
        Assert.DoesNotContain(first[0], later);
    }

    [Fact]
    public void GunmenFireInBurstsAndTakeTurnsUntilTheGroupIsCleared()
    {
        var brain = Bot.Get<GunGroupAttackersBrain>();
        var gang = Gang(brain, EntityType.PolicemanWithGun, size: 3, active: 1);
        Bot.Until("all have fired", () => Dummy.Hits.DistinctBy(hit => hit.Source).Count() == 3, 60f);

        // The first three hits are one gunman's burst: the third comes about 1.1 seconds after the
        // first, so the shots are some 0.55 seconds apart.
        var burst = Dummy.Hits[..3];
        Assert.Single(burst.DistinctBy(hit => hit.Source));
        Assert.Equal(1.1f, burst[2].Time - burst[0].Time, 0.1f);

        gang.ForEach(brain.Release);
        // Leaves time for what was under way at the release. After that the turns are over: 15
        // seconds of hits come from a single gunman, where all three had taken part before.
        Bot.Seconds(3f);
        Dummy.Hits.Clear();
        Bot.Seconds(15f);
        Assert.Single(Dummy.Hits.DistinctBy(hit => hit.Source));
    }

    /// <summary>
    /// Places the members evenly on a ring of radius 11 round the square, five of them 72 degrees
    /// apart and three 120. The brain gets its limit before its first member, and each member comes
    /// in passive, so that an attack is the brain's decision. The list keeps the order in which
    /// they were added.
    /// </summary>
    private List<IEntity> Gang(GroupBrain brain, EntityType type, int size, int active)
    {
        brain.Init(new GroupBrainConfig(active));
        List<IEntity> gang = [];
        for (var i = 0; i < size; i++)
        {
            var place = Rotations.Yaw(i * 360f / size) * Vector3.Forward * 11f;
            gang.Add(SetOnTarget(Spawn(type, place.X, place.Z), active: false));
            brain.AddEnemy(gang[^1]);
        }

        return gang;
    }
}
