/*
 * Puts enemies through throws, drops, deaths, grabs and reuse in a running game, and checks their
 * bodies, health, animation and memory use. A test spawns an enemy, acts on it directly or through
 * the Hold and Throw helpers, lets the bot run the game on, and then reads the enemy's components.
 * Blows that land on the target are read from the shared Dummy.Hits, which a test clears when it
 * needs to tell new blows from old. The allocation tests first use up the one-time costs, then
 * measure a single call with no frames run inside the measurement.
 */
using Content.City;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Damage;
using Game.Combat.DamageNumbers;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Hits;
using Game.Missions.SpawnZones;
using Platform.Animation;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Ui;

namespace Tests.Game.Combat.Enemies;

public sealed class EnemyBodyTests : FightTest
{
    [Fact]
    public void AThrownThugFliesTumblesAndGetsUpWhereHeLies()
    {
        var thug = Spawn(EntityType.BanditCasual, x: -20f);
        var (ragdoll, hand) = (thug.GetComponent<Ragdoll>(), Hold(thug, height: 3.5f));
        var lowestUp = 1f;

        Throw(thug, Vector3.Right);
        var lying = Vector3.Zero;
        // The callback keeps overwriting the pelvis position, so what remains at the end is where
        // he lay just before he was up.
        Bot.Until(
            "he gets up",
            () => IsUp(thug),
            6f,
            () =>
            {
                lying = ragdoll.Pelvis.Position;
                lowestUp = MathF.Min(lowestUp, ragdoll.Pelvis.Up.Y);
            }
        );
        var risenAt = thug.Transform.Position;
        Bot.Seconds(2f);

        Assert.InRange(Vectors.FlatDistance(hand.Position, lying), 20f, 30f);
        Assert.True(MathF.Abs(risenAt.Y) < 0.05f, $"he got up with his feet {risenAt.Y:0.00} m above the street");
        Assert.True(lowestUp < -0.5f, "he went head over heels");
        // The position is read two seconds after he rose, so this also fails if he slides away
        // once he is standing.
        Assert.Equal(0f, Vector3.Distance(lying.Flat(), thug.Transform.Position), 0.1f);
        Assert.Equal(1f, ragdoll.Pelvis.Up.Y, 0.1f);
        Assert.Equal(20f, HealthOf(thug));
    }

    /// <summary>
    /// Let go over a hedge, he tumbles off it and gets up beside it, off the walkable ground; let go over a van, he gets up on
    /// its roof. Either way he walks back onto the walkable ground, stepping off the roof rather than sinking through the van:
    /// his legs march whenever he moves, as they would on the street.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThugWhoGetsUpOffTheWalkableGroundWalksBackOntoIt(bool onAVan)
    {
        var piece = Stages.LowPieceNear(Square);
        var over = onAVan
            ? Bot.Game.Scope.Instantiate(
                () => CarTemplates.Parked(CarKind.Van),
                Square + Vector3.Left * 12f,
                Quaternion.Identity
            ).Transform.Position
                + Vector3.Up * 3.5f
            : piece.Footprint.Centre + Vector3.Up * (piece.Height + 1f);
        var thug = Spawn(EntityType.BanditCasual, x: -20f);
        SetOnTarget(thug);
        // He is picked up where he stands, then the hand is moved over the hedge or van. The two
        // frames let his body follow before he is let go.
        var hand = Hold(thug, 1f);
        hand.Position = over;
        Bot.Frames(2);
        thug.GetComponent<IGrabbable>().Free();
        thug.GetComponent<IGrabbable>().EndGrab();
        var (agent, animator, ragdoll) = (
            thug.GetComponent<NavMeshAgent>(),
            thug.GetComponent<Animator>(),
            thug.GetComponent<Ragdoll>()
        );
        Bot.Until("he lands and lies still", () => !ragdoll.IsRagdolled, 8f);
        // Without a way back the distance is 0 and the next check fails, so the test cannot pass
        // with a thug who landed on walkable ground.
        var way = Vector3.Distance(agent.WayBack ?? thug.Transform.Position, thug.Transform.Position);
        Assert.True(way > 0.2f, $"he lay {way:0.00} m off the walkable ground");

        var (last, glided, sunk) = (thug.Transform.Position, 0f, 0);
        List<Collider> cars = [];
        Bot.Until(
            "he is up and back on the walkable ground",
            () => IsUp(thug) && agent.WayBack is null,
            6f,
            () =>
            {
                // Ground covered counts as gliding unless the walking state is playing and its
                // speed is above 0.1; both are needed, since either alone could hold while his
                // legs are still.
                var marching =
                    animator.CurrentState().Name == "Moving" && animator.GetFloat(EnemyAnimatorKeys.Speed) > 0.1f;
                glided += marching ? 0f : Vectors.FlatDistance(thug.Transform.Position, last);
                last = thug.Transform.Position;
                // A small sphere a metre above his feet is clear of the van while he stands on the
                // roof, but touches it if he sinks through.
                var middle = thug.Transform.Position + Vector3.Up;
                Bot.Engine.Physics.OverlapSphere(middle, 0.2f, LayerMask.Of(Layers.Cars), cars);
                sunk += cars.Count > 0 ? 1 : 0;
            }
        );

        Assert.True(glided < 0.05f, $"he glided {glided:0.00} m on his way back without walking");
        Assert.True(sunk == 0, $"he was inside the van for {sunk} frames on his way down");
    }

    /// <summary>
    /// Up again a hair's breadth off the walkable ground, beside the hedge, he is taken to stand where he is: he neither
    /// slips back there with his feet still, nor later, once he sets off, in a frame's stride longer than his legs make.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.06f)]
    [InlineData(0.09f)]
    public void AThugJustOffTheWalkableGroundStandsThereAndSetsOffWalking(float offset)
    {
        var stood = Stages.JustOffTheWalkableGround(Square, offset);
        var thug = Spawn(EntityType.BanditCasual, x: -20f);
        var animator = thug.GetComponent<Animator>();
        Bot.Frames(2);
        // Placed directly, not dropped, so that no fall or getting up shifts him from the exact
        // offset under test.
        thug.Transform.Position = stood;

        Bot.Seconds(1f);
        Assert.Equal(0f, Vector3.Distance(stood, thug.Transform.Position), 0.001f);

        SetOnTarget(thug);
        var (last, longest, glided) = (thug.Transform.Position, 0f, 0f);
        Bot.During(
            1f,
            () =>
            {
                var stride = Vectors.FlatDistance(thug.Transform.Position, last);
                // Movement with the animator's speed at 0.1 or less is movement without steps. The
                // longest stride is kept apart, because a jump made while walking would not show
                // here.
                glided += animator.GetFloat(EnemyAnimatorKeys.Speed) > 0.1f ? 0f : stride;
                (longest, last) = (MathF.Max(longest, stride), thug.Transform.Position);
            }
        );
        Assert.True(longest < 0.15f, $"he moved {longest:0.000} m in a frame");
        Assert.True(glided < 0.001f, $"he glided {glided:0.000} m without walking");
    }

    [Fact]
    public void ALethalHitIsAnnouncedInOrderAndTheBodyReturnsAfterFiveSeconds()
    {
        var thug = Spawn(EntityType.BanditWeak);
        List<string> heard = [];
        // The handlers are attached in another order than the one expected below, so the list
        // shows the order in which the enemy raises its events.
        thug.GetComponent<IBigBossDamageable>().OnBeforeDamage += _ => heard.Add("before");
        thug.GetComponent<IEnemy>().OnDead += _ => heard.Add("dead");
        thug.GetComponent<IDamageable>().OnKilled += hit => heard.Add($"killed by {hit.Damage}");
        thug.GetComponent<IDamageable>().OnDamaged += hit => heard.Add($"took {hit.Damage}");
        // The override turns a hit of 1 into 100. The kill reports that 100, while the damage
        // event reports the 70 left after mitigation.
        thug.GetComponent<IDamageable>().OverridenDamageValue = 100f;
        thug.GetComponent<DamageMitigation>().Enable(true);

        Hit(thug, 1f);
        // The second hit finds him dead: it adds one more "before" and nothing else.
        Hit(thug, 1f);
        Assert.Equal(["before", "dead", "killed by 100", "took 70", "before"], heard);

        Bot.Seconds(4.9f);
        Assert.True(thug.Transform.IsActive);
        Bot.Seconds(0.2f);
        Assert.False(thug.Transform.IsActive);
    }

    /// <summary>
    /// The last case is a drop of only 2 m, less than the one survived in the first, so it is the
    /// 310 m sideways that kills.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, true)]
    [InlineData(0f, 9f, false)]
    [InlineData(310f, 2f, false)]
    public void ALongDropOrALandingOutsideTheWorldKills(float x, float height, bool survives)
    {
        var thug = Spawn(EntityType.PolicemanStrong);
        Hold(thug, height).Position += Vector3.Right * x;
        Bot.Frames();

        thug.GetComponent<IGrabbable>().Free();
        thug.GetComponent<IGrabbable>().EndGrab();
        // Waiting for either outcome ends the wait as soon as his fate is settled; the check after
        // it tells which one it was.
        Bot.Until("he gets up or dies", () => IsUp(thug) || HealthOf(thug) == 0f);

        Assert.Equal(survives, IsUp(thug));
    }

    [Fact]
    public void AnEnemyClearedAwayWithHisZoneFallsAndCannotBeTaken()
    {
        var zone = Bot.Get<IEnemySpawnZoneFactory>().Create(Square).GetComponent<EnemySpawnZone>();
        zone.Init(manualSpawn: true, EntityType.BanditCasual, new(ActiveAttackerCount: 0));
        List<IEntity> ring = [];
        // Attached before Spawn, as the list is filled only by this event.
        zone.OnEnemiesSpawned += ring.AddRange;
        zone.Spawn(Target);
        Bot.Seconds(1f);
        // The heights are stored as numbers now, because the pelvises they are read from will have
        // dropped by the time of the comparison.
        var standing = ring.Select(thug => thug.GetComponent<Ragdoll>().Pelvis.Position.Y).ToArray();

        zone.Clear();
        Bot.Seconds(3f);

        Assert.NotEmpty(ring);
        for (var i = 0; i < ring.Count; i++)
        {
            Assert.True(ring[i].GetComponent<Ragdoll>().IsRagdolled, "he drops where he stood");
            Assert.True(ring[i].GetComponent<Ragdoll>().Pelvis.Position.Y < standing[i] / 2f, "he lies down");
            Assert.False(ring[i].GetComponent<IGrabbable>().CanBeGrabbed);
        }
    }

    [Fact]
    public void ANumberThatFloatsUpAgainBuildsNothing()
    {
        var thug = Spawn(EntityType.BanditCasual);
        var numbers = thug.GetComponent<DamageViewController>();
        // Two numbers are shown and left to fade before the measured one, so that it can reuse
        // what they built.
        numbers.Show(4.9f, thug);
        Bot.Seconds(3f);
        numbers.Show(4.9f, thug);
        Bot.Seconds(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        numbers.Show(4.9f, thug);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Bot.Frames();

        Assert.Contains(Bot.Engine.Scene.Live<Label>().ToList(), label => label.Text == "4.9");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AFightersFirstTrailBuildsNothingAndFadesAfterTheBlow()
    {
        var (first, second) = (Spawn(EntityType.BanditCasual), Spawn(EntityType.BanditCasual, x: 3f));
        // The first fighter's trail takes the costs that fighters share. The second has never
        // struck, so what is measured is still his own first trail.
        first.Transform.FindAll<SimpleEnemyTrailAnimator>().Single().PlayAttackTrail();
        Bot.Seconds(1f);
        var trail = second.Transform.FindAll<SimpleEnemyTrailAnimator>().Single();
        var streaks = second.Transform.FindAll<TrailRenderer>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        trail.PlayAttackTrail();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Bot.Frames();
        // Read while the blow is fresh but checked later, since a second on the same streaks must
        // have stopped.
        var emitting = streaks.All(streak => streak.IsEmitting);
        Bot.Seconds(1f);

        Assert.Equal(0, allocated);
        Assert.NotEmpty(streaks);
        Assert.True(emitting);
        Assert.DoesNotContain(streaks, streak => streak.IsEmitting);
    }

    [Theory]
    [InlineData(EntityType.BanditWithPistol)]
    [InlineData(EntityType.BanditWithRifle)]
    public void DrawingEachOfHisItemsForTheFirstTimeBuildsNothing(EntityType kind)
    {
        var equipment = Spawn(kind).GetComponent<IEnemyEquipment>();
        Bot.Frames();
        // The list must be complete before the loop: the filter reads CurrentType, which changes
        // with every item drawn.
        var drawn = equipment.AvailableEquipments.Where(item => item != equipment.CurrentType).ToList();

        var allocated = 0L;
        foreach (var item in drawn)
        {
            // Measured item by item so that the memory used by the check at the end of the loop
            // stays out of the sum.
            var before = GC.GetAllocatedBytesForCurrentThread();
            equipment.SetActiveEquipment(item, active: true);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(item, equipment.CurrentType);
        }

        Assert.NotEmpty(drawn);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AFighterWhoDiesAgainBuildsNothingAndIsTakenBackAgain()
    {
        var thug = Spawn(EntityType.BanditCasual);
        Hit(thug, 999f);
        // Six seconds outlast the five that a body lies, so the next spawn can hand back the same
        // thug.
        Bot.Seconds(6f);
        Assert.Same(thug, Spawn(EntityType.BanditCasual));
        Bot.Seconds(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(thug, 999f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Bot.Seconds(6f);

        Assert.Equal(0, allocated);
        Assert.False(thug.Transform.IsActive);
    }

    [Fact]
    public void AReusedEnemyIsWholeAndNothingOfItsLastLifeActsOnIt()
    {
        var factory = Bot.Get<PedestrianEnemiesFactory>();
        var container = Bot.Get<PedestrianEnemiesContainer>();
        var wave = new PedestrianEnemyConfig { EnemiesCount = 1, Entities = [EntityType.Granny] };
        factory.Create(wave, Target, Square);
        var granny = container.Items[0].Entity;
        var risings = 0;
        // The count must stay at 0: a rising left over from an earlier life would raise this event
        // in the new one.
        granny.GetComponent<IEnemy>().OnReadyToFight += _ => risings++;
        // She is taken away hurt, dead, or held 9 m up, so each new life starts from a different
        // unfinished state.
        Action[] endings = [() => Hit(granny, 1f), () => Hit(granny, 999f), () => Hold(granny, 9f)];

        foreach (var ending in endings)
        {
            ending();
            granny.GetComponent<IEnemy>().SetActiveBrain(false);
            // Half a second is too short for a dead body to be taken back by itself, so Destroy
            // comes while that is still pending.
            Bot.Seconds(0.5f);
            factory.Destroy(granny);
            factory.Create(wave, Target, Square);
            Assert.Same(granny, Assert.Single(container.Items).Entity);

            // Old blows are dropped so that the wait ends only on one she strikes in her new life.
            Dummy.Hits.Clear();
            Bot.Until("she is back in the fight", () => Dummy.Hits.Count > 0, 20f);
            Assert.Equal(20f, HealthOf(granny));
            Assert.Equal(0, risings);
        }
    }

    [Fact]
    public void ARobberCarriesHisItemHisWayInEveryLife()
    {
        var bandits = Bot.Get<BanditFactory>();
        HashSet<string> idles = [];
        // The carrying clips must be the same in all twelve lives, while the idle clips need to
        // differ at least once.
        for (var life = 0; life < 12; life++)
        {
            var robber = bandits.Create(EntityType.BanditTutorial, Square);
            robber.GetComponent<IEnemyEquipment>().SetActiveEquipment(EnemyEquipmentType.MoneyBag, active: true);
            Bot.Frames(2);
            var controller = robber.Transform.FindChild("Figure")!.Get<Animator>().Controller;

            Assert.Equal(("Haul", "BagStance"), (controller.ClipFor("March"), controller.ClipFor("ClubStance")));
            idles.Add(controller.ClipFor("Idle"));
            bandits.Clear(EntityType.BanditTutorial);
            Bot.Frames(2);
        }

        Assert.True(idles.Count > 1, "every robber stood the same way");
    }

    [Fact]
    public void AThrownPropBowlsAnEnemyOver()
    {
        var cop = Spawn(EntityType.PolicemanStrong);
        // The crate starts 5 m to his left, so ending more than 6 m from it means that he was
        // moved over a metre.
        var spot = new Spot(cop.Transform.Position + new Vector3(-5f, 0.6f, 0f), 0f);
        var crate = Bot.Game.Scope.Instantiate(() => PropTemplates.Prop(PropKind.Crate, spot));
        Bot.Frames();

        crate.GetComponent<IThrowable>().Throw(Vector3.Right, new DamageData(10f, Target, crate));
        Bot.Seconds(0.8f);

        Assert.Equal(30f, HealthOf(cop));
        Assert.True(cop.Transform.Position.X > spot.Position.X + 6f, "he is knocked the way it flew");
    }

    [Fact]
    public void AHealthBarShowsOnlyWhileItsEnemyIsHurtAndAlive()
    {
        var thug = Spawn(EntityType.BanditWeak);
        // A hit of 0 leaves the bar hidden, the first 10 shows it, and the second 10 kills him and
        // hides it again.
        var bar = Assert.Single(thug.Transform.FindAll<CanvasGroup>());
        (float Damage, float Alpha)[] steps = [(0f, 0f), (10f, 1f), (10f, 0f)];

        foreach (var (damage, alpha) in steps)
        {
            Hit(thug, damage);
            Bot.Seconds(0.6f);
            Assert.Equal(alpha, bar.Alpha);
        }
    }

    [Fact]
    public void ABlowCutShortByAGrabDealsNothing()
    {
        var thug = SetOnTarget(Spawn(EntityType.BanditWeak));
        Bot.Until("he strikes", () => Dummy.Hits.Count == 1);
        // He is grabbed between the wind-up and the blow, so the hit count must still be the 1
        // from his first strike.
        Bot.Until("he winds up again", () => IsWindingUp(thug));

        Hold(thug, 2f);
        Bot.Seconds(2f);

        Assert.Single(Dummy.Hits);
    }

    /// <summary>
    /// Needs a recorded hit, as it reads the first one. The second's delay keeps the end of that
    /// blow's animation on layer 1 from passing for a new wind-up.
    /// </summary>
    private bool IsWindingUp(IEntity thug) =>
        GameTime.Now > Dummy.Hits[0].Time + 1f
        && thug.GetComponent<Animator>().CurrentState(1).Name != EnemyAnimatorKeys.Empty;

    /// <summary>
    /// Lifts the entity as the hero's tentacle would: the grab starts, the body follows the hand,
    /// and the grab is confirmed. It runs the game for 0.3 s, and returns the hand so that a test
    /// can move it or measure from it.
    /// </summary>
    private Transform Hold(IEntity entity, float height)
    {
        var hand = Bot.Engine.Scene.Add(
            new Transform("Hand") { Position = entity.Transform.Position + Vector3.Up * height }
        );
        var grabbable = entity.GetComponent<IGrabbable>();
        grabbable.StartGrab(Target);
        grabbable.StartFollowForTentacle(hand);
        grabbable.SetGrabbed();
        Bot.Seconds(0.3f);
        return hand;
    }

    /// <summary>
    /// Expects an entity already held. The grab is ended before the throw, whereas a plain drop in
    /// these tests calls Free and then EndGrab.
    /// </summary>
    private void Throw(IEntity entity, Vector3 direction)
    {
        entity.GetComponent<IGrabbable>().EndGrab();
        entity.GetComponent<IThrowable>().Throw(direction, new DamageData(10f, Target, entity));
    }
}
