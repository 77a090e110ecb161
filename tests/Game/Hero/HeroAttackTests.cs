/*
 * Plays the hero through the bot with key taps and stretches of simulated time, then reads
 * healths, arm states and held loads to check swipes, grabs, throws, slams, smashes and shocks.
 * Targets are mostly dummies placed by their offset to his right and ahead of him. Many tests grab
 * first, let the hold last, press an attack and then upset it with a warp, vanished victims or a
 * mission taking over. Tests of interrupted moves often end in AssertHeIsInControl, which proves
 * by walking and swiping that nothing stayed locked.
 */
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Explosions;
using Game.Combat.Grenades;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Entities;
using Game.Hero;
using Game.Hero.Attacks;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Game.Missions.Staging;
using Game.World.Pedestrians;
using Platform.Input;
using Platform.Particles;

namespace Tests.Game.Hero;

public sealed class HeroAttackTests : HeroTest
{
    [Fact]
    public void SwipesGoLeftRightBothAndEachHurtsOnce()
    {
        var swings = "";
        var hits = 0;
        // The first letter of the arm's name is noted as it enters the attack state, so a swipe
        // with both arms gives two letters.
        Bot.Tentacles.OnStateChanged += (arm, state) => swings += state is TentacleAttackState ? arm.ToString()[0] : "";
        for (var swipe = 0; swipe < 6; swipe++)
        {
            var dummy = Dummy(0f, 3f);
            dummy.GetComponent<IDamageable>().OnDamaged += _ => hits++;
            Bot.Tap(Key.MouseLeft);
            // The second tap falls within the running swipe and must add neither a swing nor a
            // hit.
            Bot.Tap(Key.MouseLeft);
            Bot.Seconds(0.5f);
            // The struck dummy is taken away so that the next swipe meets only a fresh one, which
            // makes six hits mean one for each.
            dummy.SetActive(false);
            swings += " ";
        }

        Assert.Equal("L R RL R L RL ", swings);
        Assert.Equal(6, hits);
    }

    [Fact]
    public void ACrowdWithinReachIsSoughtWithoutBuildingAnything()
    {
        for (var i = 0; i < 16; i++)
        {
            // Two rows of eight: i = 0 stands at -3.5 right and 2.5 ahead, i = 15 at 3.5 right and
            // 4.5 ahead.
            Dummy(right: -3.5f + i % 8, ahead: 2.5f + 2f * (i / 8));
        }

        var finder = Part<TargetToAttackFinder>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        finder.FindTarget(out var targets);

        // The counter covers this thread alone, so work on other threads cannot disturb the zero.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(targets.Count, 12, 16); // a few may have been jostled out of his reach
    }

    /// <summary>
    /// The offsets run from 0.3 m beside him to 4 m ahead, with one about 2.1 m away behind him.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-1.5f, -1.5f)]
    [InlineData(0f, 4f)]
    public void APasserByWithinReachIsGrabbedHoweverClose(float right, float ahead)
    {
        var passerBy = Bot.Get<SimplePedestrianPool>().Spawn(Bot.HeroPosition.Flat() + new Vector3(right, 0f, ahead));
        Bot.Frames(2);

        Bot.Tap(Key.MouseRight);
        Bot.Seconds(1f);

        Assert.Same(passerBy, Bot.Held);
    }

    /// <summary>What the player is left with, and whether a blow then hurts: only what leaves him nothing to do spares him.</summary>
    public static TheoryData<string, bool> Holds =>
        new()
        {
            { "controls off", false },
            { "moves held by the mission", false },
            { "every button hidden", false },
            { "attacks held by the mission", true },
            { "the grab button hidden", true },
            { "stunned", true },
            { "in his own slam", true },
        };

    [Theory]
    [MemberData(nameof(Holds))]
    public void NothingHurtsTheHeroWhileHeCannotAct(string hold, bool isHurt)
    {
        var input = Bot.Get<IInputService>();
        var health = HealthOf(Bot.Hero);
        // Moves held under drawn controls are what the bot's watch stops at: here they are staged on purpose.
        using var staged = hold == "moves held by the mission" ? Bot.Unwatched() : null;
        Bot.SpawnBandit(EntityType.BanditWeak, new Vector2(0f, 2f));
        // The mission and the stun both lock Moves, yet only the mission's lock spares him, so who
        // holds the lock matters as well as what is locked.
        Action take = hold switch
        {
            "controls off" => () => input.SetActiveInput(false),
            "moves held by the mission" => () => input.Lock(InputHolder.Mission, InputLock.Moves),
            "every button hidden" => () => input.SetActiveAllButtons(false),
            "attacks held by the mission" => () => input.Lock(InputHolder.Mission, InputLock.Attacks),
            "the grab button hidden" => () => input.SetActiveGrabButton(false),
            "in his own slam" => () => input.Lock(InputHolder.Slam, InputLock.Hidden),
            _ => () => input.Lock(InputHolder.Stun, InputLock.Moves),
        };
        take();

        if (isHurt)
        {
            Bot.Until("the bandit lands a blow", () => HealthOf(Bot.Hero) < health, seconds: 10f);
            return;
        }

        Bot.Seconds(6f);
        Assert.Equal(health, HealthOf(Bot.Hero));

        // The holds are undone together, whichever was taken. The same bandit must then land a
        // blow, or the six quiet seconds might only mean that it could not reach him.
        input.SetActiveInput(true);
        input.SetActiveAllButtons(true);
        input.Unlock(InputHolder.Mission);
        Bot.Until("the bandit lands a blow", () => HealthOf(Bot.Hero) < health, seconds: 10f);
    }

    /// <summary>The hand lifts the car as it likes; what the turn adds to a corner's step is what must stay small.</summary>
    [Fact]
    public void ACarTakenHoldOfSideOnSwingsRoundToTheHandWithoutJumping()
    {
        var car = Bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Taxi),
            Bot.HeroPosition.Flat() + Vector3.Right * 5f,
            Quaternion.Identity
        );
        Bot.Frames(2);
        // Offsets are measured from the grip, so the lift and the carrying cancel out and only the
        // turn is left.
        var grip = car.GetComponent<IGrabbable>().PointToGrab;
        Vector3[] corners = [new(-0.9f, 0f, 2.2f), new(0.9f, 0f, 2.2f), new(-0.9f, 0f, -2.2f), new(0.9f, 0f, -2.2f)];
        var was = new Vector3[corners.Length];
        var worst = 0f;
        Bot.Tap(Key.MouseRight);
        Bot.During(1.5f, Measure);

        Assert.Same(car, Bot.Held);
        Assert.True(worst < 0.5f, $"the turn moved a corner of the car {worst:0.00} m in a frame");
        // Either arm may have taken the car, so the one holding it is looked up before its hand is
        // compared.
        var arm = Bot.Tentacles.GetGrabbing(TentacleType.LeftArm) == car ? TentacleType.LeftArm : TentacleType.RightArm;
        var hand = TentacleOf(arm).Hand.Transform.Forward;
        Assert.True(Vectors.Angle(hand, car.Transform.Forward) < 5f, "the car has not come round to the hand");

        void Measure()
        {
            foreach (var (index, corner) in corners.Index())
            {
                var fromGrip = car.Transform.ToWorldPoint(corner) - grip.Position;
                // On the first frame there is no earlier offset, and the default value keeps that
                // frame from counting as a jump.
                worst = was[index] == default ? worst : MathF.Max(worst, Vector3.Distance(fromGrip, was[index]));
                was[index] = fromGrip;
            }
        }
    }

    [Fact]
    public void HitsAreFeltWithoutFillingTheLog()
    {
        Dummy(0f, 3f);
        Bot.Tap(Key.MouseLeft);
        Bot.Seconds(0.5f);

        var haptics = Bot.Log.Where(entry => entry.Message.StartsWith("Haptic")).ToList();
        // Assert.All passes on an empty list, so the entries must first be shown to exist.
        Assert.NotEmpty(haptics);
        Assert.All(haptics, entry => Assert.Equal(LogLevel.Debug, entry.Level));
    }

    /// <summary>
    /// The targets are behind him, far to his side and almost six metres ahead, so he has to turn
    /// or step before the swipe can land.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f)]
    [InlineData(8f, 0f)]
    [InlineData(0f, 5.9f)]
    public void StandingStillHeTurnsOrStepsToATargetAndHitsIt(float right, float ahead)
    {
        var dummy = Dummy(right, ahead);
        var health = HealthOf(dummy);

        Bot.Tap(Key.MouseLeft);
        Bot.Seconds(0.8f);

        // One blow takes 10, so a miss and a double hit both fail here.
        Assert.Equal(health - 10f, HealthOf(dummy));
    }

    [Fact]
    public void AThrowSeeksTheNearestEnemyInFront()
    {
        // The load is grabbed before the three targets exist, so the grab cannot pick one of them.
        var load = Dummy(0f, -3f);
        Bot.Tap(Key.MouseRight);
        Bot.Seconds(0.8f);
        // The first dummy is nearest, about 9 m off, but lies some 84° to the side. The second,
        // about 15 m off and 23° to the side, beats the third at 22 m straight ahead.
        var (_, aimedAt, _) = (Dummy(9f, 1f), Dummy(-6f, 14f), Dummy(0f, 22f));
        var force = Vector3.Zero;
        load.GetComponent<IThrowable>().OnThrown += (given, _) => force = given;
        // The direction is taken before the throw, while the load is still where it leaves from.
        var wanted = aimedAt.Center.Position - load.GetComponent<IGrabbable>().PointToGrab.Position;

        Bot.Tap(Key.MouseLeft);
        Bot.Seconds(0.4f);

        Assert.InRange(Vectors.Angle(force, wanted), 0f, 2f);
        // The thrown force is a pure direction of length 1.
        Assert.Equal(1f, force.Length(), 0.001f);
    }

    [Fact]
    public void ADoubleClickDoesNotSendBothArmsAfterOneProp()
    {
        var prop = Bot.NearestGrabbable(entity => entity.Kind == EntityType.Props)!;
        prop.Transform.Position = Square + new Vector3(3f, 1f, 0f);
        Bot.Frames(3);

        Bot.Tap(Key.MouseRight);
        Bot.Tap(Key.MouseRight);

        // Exactly one arm may be holding something: none would mean that the first click was lost,
        // two that the second sent the other arm as well.
        Assert.Single(Arms.LeftFirst.ToArray(), Bot.Tentacles.IsGrabbing);
    }

    /// <summary>
    /// The two waits lie either side of the threshold. A shock works 1.7 s after the pull, so the
    /// two seconds must already be counting before GrabEnemy returns.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0f)]
    [InlineData(1.7f, 20f)]
    public void AShockNeedsTwoSecondsOfHolding(float secondsAfterPullingIn, float damage)
    {
        var health = HealthOf(Dummy(0f, 3f));
        var victim = Bot.GrabEnemy();
        Bot.Seconds(secondsAfterPullingIn);

        Bot.Tap(Key.Three);
        Bot.Seconds(2.1f);

        Assert.Equal(health - damage, HealthOf(victim));
        // A shock that comes too early leaves the victim in the claw, while one that works lets it
        // go.
        Assert.Equal(damage == 0f, victim.GetComponent<IGrabbable>().IsGrabbing);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.E)]
    public void APressWhileTheArmStillPullsItsLoadInIsKeptUntilItHoldsIt(Key attack)
    {
        // E is tried with both arms loaded, so one victim is grabbed beforehand and the press
        // comes while the second is pulled in.
        IEntity[] victims = attack == Key.E ? [Dummy(-1.5f, 3f), Dummy(1.5f, 3f)] : [Dummy(0f, 3f)];
        var first = attack == Key.E ? Bot.GrabEnemy() : null;
        var healths = victims.Select(HealthOf).ToArray();

        Bot.Tap(Key.MouseRight);
        Bot.Until("an arm reaches for the next load", () => Reaching() is not null, seconds: 1f);
        // This guards the timing: once the load is held, the press would no longer test whether an
        // early one is kept.
        Assert.False(Reaching()!.GetComponent<IGrabbable>().IsGrabbing, "the arm has already pulled its load in");
        Bot.Tap(attack);
        Bot.Seconds(3f);

        Assert.All(victims.Zip(healths), pair => Assert.True(HealthOf(pair.First) < pair.Second, "the press was lost"));

        // Gives the load of an arm other than the one grabbed beforehand, or null while no arm has
        // picked one.
        IEntity? Reaching() =>
            Arms
                .LeftFirst.ToArray()
                .Select(Bot.Tentacles.GetGrabbing)
                .FirstOrDefault(held => held is not null && held != first);
    }

    /// <summary>
    /// W only walks, so that row upsets him while he merely holds his loads.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Q)]
    [InlineData(Key.E)]
    [InlineData(Key.Three)]
    public void AnAttackWhoseVictimsVanishOrThatIsCutShortGivesBackArmsAndControls(Key attack)
    {
        // The first upset removes the victims in mid-attack; the second moves the hero himself
        // away from them.
        Action<IEntity[]>[] upsets =
        [
            victims => Array.ForEach(victims, victim => victim.SetActive(false)),
            _ => Part<CharacterMoveManager>().WrapTo(Square + Vector3.Up * 2f, Square + Vector3.Right),
        ];
        // Both rounds use the same hero, so anything left locked by the first would spoil the
        // second.
        foreach (var upset in upsets)
        {
            IEntity[] victims = [Dummy(-1.5f, 3f), Dummy(1.5f, 3f)];
            // The inner call runs first and grabs one victim; the outer one then grabs another
            // besides it, which fills both arms.
            Bot.GrabEnemy(besides: Bot.GrabEnemy());
            // The shock works only after two seconds of holding, so the loads are held that long
            // before the press.
            Bot.Seconds(2f);

            Bot.Tap(attack);
            upset(victims);
            Bot.Seconds(2.2f);

            Assert.All(victims, victim => Assert.False(victim.GetComponent<IGrabbable>().IsGrabbing));
            AssertHeIsInControl();
        }
    }

    [Theory]
    [InlineData("slam")]
    [InlineData("cut-short slam")]
    [InlineData("smash")]
    [InlineData("shock")]
    [InlineData("stun")]
    public void WhatEndsWhileAMissionHoldsTheControlsLeavesThemWithTheMission(string move)
    {
        IEntity[] victims = [Dummy(-1.5f, 3f), Dummy(1.5f, 3f)];
        if (move == "stun")
        {
            Part<Octopus>().Stun(1f);
        }
        else
        {
            Bot.GrabEnemy(besides: Bot.GrabEnemy());
            Bot.Seconds(2f);
            Bot.Tap(
                move.EndsWith("slam", StringComparison.Ordinal) ? Key.Q
                : move == "smash" ? Key.E
                : Key.Three
            );
        }

        if (move == "cut-short slam")
        {
            // With the victims gone the slam has nothing left to strike and ends early, by another
            // way than a finished one.
            Array.ForEach(victims, victim => victim.SetActive(false));
        }

        var stage = Bot.Get<MissionStage>();
        // The mission takes over while the move is still running, and the wait that follows lets
        // the move end under it. What the move gives back on ending must not undo the mission's
        // hold.
        stage.TakeOver();
        Bot.Seconds(2.2f);
        // W stays down through the hand-back, so the last check also shows that a key already held
        // works again without a new press.
        Bot.Hold(Key.W);
        Bot.Frames(5);

        Assert.False(Bot.Sees("Controls"), $"the controls are back after the {move}");
        Assert.Equal(Vector2.Zero, Bot.Get<IInputService>().MoveDirection);

        stage.HandBack();
        Bot.Frames(5);
        Assert.True(Bot.Sees("Controls"));
        Assert.NotEqual(Vector2.Zero, Bot.Get<IInputService>().MoveDirection);
    }

    /// <summary>
    /// Each attack is broken off both right after the press and well into its course, where a
    /// delayed blow could still be on its way.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, 0f)]
    [InlineData(Key.Q, 0.65f)]
    [InlineData(Key.E, 0f)]
    [InlineData(Key.E, 0.85f)]
    public void ASlamOrSmashCutShortHurtsNobodyAndThrowsNothing(Key attack, float secondsBeforeTheWarp)
    {
        IEntity[] victims = [Dummy(-1.5f, 3f), Dummy(1.5f, 3f)];
        Bot.GrabEnemy(besides: Bot.GrabEnemy());
        // The bystander comes after both grabs, so it stays on the ground where a blast would
        // catch it.
        var bystander = Dummy(0f, 2f);
        IEntity[] everyone = [.. victims, bystander];
        // Healths are read after the grabs, so only the attack can change them.
        var healths = everyone.Select(HealthOf).ToArray();
        var thrown = 0;
        Bot.Get<IExplosionService>().OnTargetsDamaged += victimsOfTheBlast => thrown += victimsOfTheBlast.Count;

        Bot.Tap(attack);
        Bot.Seconds(secondsBeforeTheWarp);
        Part<CharacterMoveManager>().WrapTo(Square + Vector3.Up * 2f, Square + Vector3.Right);
        Bot.Seconds(1.5f);

        Assert.Equal(healths, everyone.Select(HealthOf));
        Assert.Equal(0, thrown);
        AssertHeIsInControl();
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.MouseLeft)]
    [InlineData(null)]
    public void AClawsTrailGoesOutOnceItLetsGo(Key? attack)
    {
        Dummy(0f, 3f);
        Bot.GrabEnemy();
        // The trail must be lit while he holds something, or finding it dark at the end would
        // prove nothing.
        Assert.Contains(Arms.LeftFirst.ToArray(), arm => TrailOf(arm).Time > 0f);

        // The null row lets go without any attack.
        if (attack is { } key)
        {
            Bot.Tap(key);
        }
        else
        {
            Bot.Tentacles.EndGrabBoth();
        }

        Bot.WaitForFreeArms();
        // Both arms are checked, whichever of them did the grabbing.
        Assert.All(Arms.LeftFirst.ToArray(), arm => Assert.Equal(0f, TrailOf(arm).Time));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void AGrenadeTakenBackAtAnyMomentReturnsToItsPool(float seconds)
    {
        Bot.Seconds(3f);
        Bot.Tap(Key.Two);
        Bot.Seconds(seconds);
        // An empty pool shows that the grenade is out at this moment, whether in his claw or in
        // the air, so its return below is really caused by Clear.
        Assert.Empty(Bot.Get<GrenadePool>().InactiveItems);

        Part<GrenadeController>().Clear();

        // Exactly one item is expected: none would be a lost grenade, two the same one handed back
        // twice or another built.
        Assert.Single(Bot.Get<GrenadePool>().InactiveItems);
        AssertHeIsInControl();
    }

    [Fact]
    public void AnOverrideReplacesTheDamageForHealthAndListenersAlike()
    {
        var (damageable, heard) = (Part<IDamageable>(), new List<float>());
        damageable.OnDamaged += hit => heard.Add(hit.Damage);

        // Zero is a real override: the first blow is heard as 0 and takes nothing. At -1 the
        // override is off, so the second takes its full 25 and leaves 75.
        damageable.OverridenDamageValue = 0f;
        damageable.DealDamage(new DamageData(25f, null, Bot.Hero));
        damageable.OverridenDamageValue = -1f;
        damageable.DealDamage(new DamageData(25f, null, Bot.Hero));

        Assert.Equal([0f, 25f], heard);
        Assert.Equal(75f, HealthOf(Bot.Hero));
    }

    /// <summary>
    /// Single throws unless the arm carries exactly one trail.
    /// </summary>
    private TrailRenderer TrailOf(TentacleType arm) => TentacleOf(arm).Transform.FindAll<TrailRenderer>().Single();

    /// <summary>
    /// Shows by use that he is free: his arms come to rest, W makes him walk and a click starts a
    /// swipe. Keys are released and half a second passes before it returns, so a caller can go on
    /// with another round.
    /// </summary>
    private void AssertHeIsInControl()
    {
        Bot.WaitForFreeArms();
        Bot.Frames();
        Bot.Hold(Key.W);
        Bot.Tap(Key.MouseLeft);
        Assert.True(Bot.HeroSpeed > 10f, "he cannot walk");
        Assert.Contains(Arms.LeftFirst.ToArray(), arm => Bot.Tentacles.GetTentacleState(arm) is TentacleAttackState);
        Bot.ReleaseAll();
        Bot.Seconds(0.5f);
    }
}
