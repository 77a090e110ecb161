/*
 * Moves the hero through the bot or straight through his move manager, and checks feet, jumps,
 * climbs, warps, knocks and the camera. Rules that must hold throughout a move are checked in
 * OnFrame handlers or in the eachFrame argument of Until, because a look at the end would miss a
 * single bad frame. The allocation tests first run the same action once and let it finish, so that
 * pooled objects exist before the byte counter is read. CityPlan and CityPlaces supply the roofs
 * and walls.
 */
using Content.City;
using Game.Combat.Hits;
using Game.Foundation.Cameras;
using Game.Hero;
using Game.Hero.Body;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Platform.Cameras;
using Platform.Input;
using Platform.Particles;
using Platform.Tweening;

namespace Tests.Game.Hero;

public sealed class HeroMovementTests : HeroTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FeetTakeTurnsAndNeverSlide(bool sprint)
    {
        Tentacle[] legs = [TentacleOf(TentacleType.LeftLeg), TentacleOf(TentacleType.RightLeg)];
        List<bool> steps = [];
        // Holds where each foot stood in the previous frame, or null while it was in the air.
        var planted = new Vector3?[legs.Length];
        Array.ForEach(legs, leg => leg.GroundMover.OnStep += (_, _) => steps.Add(leg.IsLeft));
        Bot.OnFrame += () =>
        {
            Assert.False(Array.TrueForAll(legs, leg => leg.GroundMover.IsMoving), "both feet are in the air");
            foreach (var (index, leg) in legs.Index())
            {
                var foot = leg.GroundMover.IsMoving ? default(Vector3?) : leg.EndPoint.Position;
                // A missing position on either side makes the difference null and so 0. A foot is
                // therefore compared only between two frames in which it stood still, and landing
                // somewhere new is no slide.
                Assert.False(((foot - planted[index])?.Length() ?? 0f) > 0.001f, "a planted foot has moved");
                planted[index] = foot;
            }
        };

        Bot.HeadFor(Square + Vector3.Right * 100f, sprint);
        Bot.Until("he has taken five steps", () => steps.Count == 5, seconds: 4f);

        // Each step is paired with the next, so five steps give four pairs, and the same leg twice
        // running fails.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // In a sprint the arms serve as legs too; in a plain run they must not.
        Assert.Equal(sprint, TentacleOf(TentacleType.LeftArm).CurrentState is TentacleGroundLegState);
    }

    /// <summary>
    /// The blocks of his tentacles are laid only for a picture, so the first one after a run unseen must find them on him;
    /// but a block that gives off sparks keeps up with every frame, since they are born where it stands.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HisTentaclesBlocksLieOnThemForAPictureAndForTheSparks(bool isDrawn)
    {
        Bot.HeadFor(Square + Vector3.Right * 100f, sprint: true);
        Bot.Seconds(2f);
        if (isDrawn)
        {
            Bot.Engine.UpdateForDrawing();
        }

        Assert.All(
            Bot.Hero.Transform.FindAll<Tentacle>(),
            tentacle =>
            {
                // The box spans the start, middle and end points of the tentacle, and a block
                // inside it has distance 0.
                var hull = Bounds
                    .Empty.Including(tentacle.StartPoint.Position)
                    .Including(tentacle.MiddlePoint.Position)
                    .Including(tentacle.EndPoint.Position);
                // Without a drawn frame only the blocks carrying an effect are held to this; the
                // others may lag behind.
                var blocks = tentacle.Blocks.Where(block => isDrawn || block.Find<Effect>() is not null).ToList();
                Assert.NotEmpty(blocks);
                Assert.All(
                    blocks,
                    block =>
                        Assert.InRange(Vector3.Distance(hull.ClosestPoint(block.Position), block.Position), 0f, 0.001f)
                );
            }
        );
    }

    /// <summary>
    /// Four frames of charge give no jump at all, six a hop of about a metre and sixty a leap of
    /// about 14 m.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 0f)]
    [InlineData(6, 0.5f, 1.5f)]
    [InlineData(60, 13.5f, 14.5f)]
    public void AJumpIsAsHighAsItWasCharged(int chargeFrames, float atLeast, float atMost)
    {
        var (ground, top) = (Bot.HeroPosition.Y, 0f);
        // The peak is followed frame by frame, since he is back on the ground when the result is
        // checked.
        Bot.OnFrame += () => top = MathF.Max(top, Bot.HeroPosition.Y - ground);

        Bot.Tap(Key.Space, chargeFrames);
        Bot.Seconds(4f);

        Assert.InRange(top, atLeast, atMost + 0.01f);
        Assert.IsType<TentacleGroundLegState>(TentacleOf(TentacleType.LeftLeg).CurrentState);
    }

    [Fact]
    public void AfterASprintOffARoofTheLegsFlyAndTheArmsAreArmsAgain()
    {
        var roof = CityPlaces.RoofBattle.At(0.5f, 0.5f, CityPlaces.RoofBattleHeight);
        Bot.PlaceHero(roof, facing: roof + Vector3.Right);

        Bot.HeadFor(roof + Vector3.Right * 100f, sprint: true);
        Bot.Until("he falls", () => Bot.Movement is FallingState);
        Bot.ReleaseAll();
        // The expected list follows the numeric order of TentacleType, the two arms before the two
        // legs, so reordering that enum would break it.
        Bot.Until(
            "he lands",
            () => Bot.Movement is not FallingState,
            eachFrame: () =>
                Assert.Equal(
                    [
                        typeof(TentacleIdleState),
                        typeof(TentacleIdleState),
                        typeof(TentacleFlyingState),
                        typeof(TentacleFlyingState),
                    ],
                    Enum.GetValues<TentacleType>().Select(type => Bot.Tentacles.GetTentacleState(type)!.GetType())
                )
        );
    }

    [Fact]
    public void OnTheVeryCornerOfARoofHisFeetComeToRest()
    {
        // The negative inflation draws the rectangle in by 0.3 m, so he stands just inside the
        // edge.
        var corner = CityPlaces.RoofBattle.Inflate(-0.3f).At(1f, 1f, CityPlaces.RoofBattleHeight);
        Bot.PlaceHero(corner, facing: corner + new Vector3(1f, 0f, 1f));
        // He may shuffle his feet while settling; steps count only after these two seconds.
        Bot.Seconds(2f);
        var steps = 0;
        TentacleOf(TentacleType.LeftLeg).GroundMover.OnStep += (_, _) => steps++;

        Bot.Seconds(3f);

        Assert.Equal(0, steps);
        // A foot hanging over the edge would show up as a height below the roof.
        Assert.InRange(Bot.Tentacles.TentacleEndPointPosition(TentacleType.LeftLeg).Y - corner.Y, 0f, 1f);
    }

    [Fact]
    public void HeUncrossesHisLegsAfterATurnOnTheSpot()
    {
        Part<CharacterMoveManager>().LookTo(Square + Vector3.Left, 0.1f);
        Bot.Seconds(1.5f);

        // Local X is negative on his left, so crossed legs would swap the two ranges.
        Assert.InRange(TentacleOf(TentacleType.LeftLeg).EndPoint.LocalPosition.X, -3f, -1f);
        Assert.InRange(TentacleOf(TentacleType.RightLeg).EndPoint.LocalPosition.X, 1f, 3f);
    }

    [Fact]
    public void InASprintUpATowerNeitherFootIsLeftBehindAndTheTopIsALeap()
    {
        var tower = CityPlan.Island.Buildings.First(building => building.Footprint == CityPlaces.StartTower);
        Bot.PlaceHero(tower.Footprint.At(1f, 0.5f) + Vector3.Right * 6f, facing: tower.Centre);
        Bot.JumpAt(tower);
        Bot.Frames();

        Bot.Steer(Vector2.UnitY);
        Bot.Hold(Key.LeftShift);
        // CheckFeet runs in every frame of the climb, and reaching the JumpState within five
        // seconds is itself the proof of the leap.
        Bot.Until("he leaps off the top", () => Bot.Movement is JumpState, seconds: 5f, CheckFeet);

        // The position is local to him, so a foot left standing on the wall shows as a growing
        // length.
        void CheckFeet() =>
            Assert.All(
                [TentacleType.LeftLeg, TentacleType.RightLeg],
                leg => Assert.InRange(TentacleOf(leg).EndPoint.LocalPosition.Length(), 0f, 16f)
            );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void AJumpWhileHeHeavesHimselfOntoARoofLeavesFromTheRoof(int framesIntoTheLift)
    {
        var bank = CityPlan.Island.Buildings.First(building => building.Style == BuildingStyle.Bank);
        Bot.PlaceHero(bank.Footprint.At(0f, 0.5f) + Vector3.Left * 6f, facing: bank.Centre);
        Bot.JumpAt(bank);
        Bot.Steer(Vector2.UnitY);
        // The lift onto the roof begins in the last metre and a half, and the rows then let go at
        // different frames of it.
        Bot.Until("he heaves himself up", () => Bot.HeroPosition.Y > bank.Top - 1.5f, seconds: 20f);
        Bot.Frames(framesIntoTheLift);
        Bot.Steer(Vector2.Zero);

        // A charge long enough to hop, let go while the lift still runs.
        Bot.Tap(Key.Space, frames: 8);
        Bot.Until("he has hopped", () => Bot.Movement is JumpState or FallingState, seconds: 1f);
        var clung = false;
        // Clinging is gathered over the whole hop, as he could catch the wall and still end up on
        // the roof.
        Bot.Until(
            "he is down again",
            () => Bot.IsOnGround,
            seconds: 5f,
            () => clung |= Bot.Movement is BuildingMoverState
        );

        Assert.False(clung, "he hopped off the edge and caught the wall again");
        Assert.True(bank.Footprint.Contains(Bot.HeroPosition) && Bot.HeroPosition.Y > bank.Top);
    }

    [Fact]
    public void HeClimbsEveryKindOfBuilding()
    {
        // One building is taken for each style, and a style built both on the ground and on a
        // raised base counts twice.
        var kinds = CityPlan.Island.Buildings.DistinctBy(building => (building.Style, building.Base > 0f)).ToList();

        // Up to two failed climbs are tolerated.
        Assert.InRange(RoofTour.Climb(Bot, kinds), kinds.Count - 2, kinds.Count);
    }

    [Fact]
    public void AWarpEndsAClimbAndARunningMoveAndLeavesHimWhereItPutHim()
    {
        var bank = CityPlan.Island.Buildings.First(building => building.Style == BuildingStyle.Bank);
        Bot.PlaceHero(bank.Footprint.At(0f, 0.5f) + Vector3.Left * 6f, facing: bank.Centre);
        Bot.JumpAt(bank);
        Bot.StandStill();
        List<string> ended = [];
        var moves = Part<CharacterMoveManager>();

        // This move would last five seconds. The warp cuts it short, yet its callback still runs,
        // and before the warp's own.
        moves.MoveTo(Vector3.Zero, 5f, () => ended.Add("move"));
        moves.WrapTo(Square + Vector3.Up * 2f, Square + Vector3.Back, () => ended.Add("warp"));
        Bot.Seconds(1f);

        Assert.Equal(["move", "warp"], ended);
        // A second later he is still within 5 cm of the warp's target, so neither the climb nor
        // the old move has dragged him off.
        Assert.Equal(0f, Vector3.Distance(Square + Vector3.Up * 2f, Bot.HeroPosition), 0.05f);
        Assert.Equal(-1f, Bot.Hero.Transform.Forward.Z, 0.001f);
    }

    [Fact]
    public void AScriptedMoveSuchAsClosingInOnAFoeBuildsNothingOnceOneHasRun()
    {
        var moves = Part<CharacterMoveManager>();
        var arrived = 0;
        // The callback is kept in one delegate, because a new one at each call would itself show
        // up as allocated bytes.
        Action then = () => arrived++;
        moves.MoveTo(Bot.HeroPosition + Vector3.Right * 2f, 0.25f, then);
        // This breaks off the move just begun, whose callback still counts; together with the
        // measured MoveTo that makes the two arrivals.
        moves.MoveToWithoutLook(Bot.HeroPosition, 0.25f);
        Bot.Seconds(0.5f);
        moves.MoveToWithoutLook(Bot.HeroPosition + Vector3.Back, 0.25f);
        Bot.Seconds(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        moves.MoveTo(Bot.HeroPosition + Vector3.Left * 2f, 0.25f, then);
        // Only the calls that start a move are measured, not the frames that carry it out.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Bot.Seconds(0.5f);
        before = GC.GetAllocatedBytesForCurrentThread();
        moves.MoveToWithoutLook(Bot.HeroPosition + Vector3.Forward, 0.25f);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        Bot.Seconds(0.5f);

        Assert.Equal(0, allocated);
        Assert.Equal(2, arrived);
    }

    [Fact]
    public void KnocksThatComeTogetherBuildNothingOnceOneHasRun()
    {
        var body = Part<BodyMover>();
        body.PlayBodyOffset(Vector3.Left, 0.5f, 0.1f);
        // Knocks that break one another off need several sequences at once, so the pool is filled
        // beyond what the single knock above leaves in it.
        RunAFightsSequences();
        Bot.Seconds(3f);

        // A crowd's blows, some in the same frame, each knock breaking off the one before.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3; frame++)
        {
            for (var knock = 0; knock < 3; knock++)
            {
                body.PlayBodyOffset(Vector3.Left, 0.5f, 0.1f);
            }

            Bot.Frames();
        }

        // The state is noted now but asserted later, to keep the assertions outside the measured
        // stretch.
        var knocked = Tweens.IsRunning(body);
        // These frames are measured too, so the end of a knock must be as free of allocation as
        // its start.
        Bot.Frames(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(knocked);
        Assert.False(Tweens.IsRunning(body));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ACrowdsBlowsLandingTogetherBuildNothingOnceOneHasLanded()
    {
        var hero = Part<IDamageable>();
        // With the damage overridden to 0 the blows land and are felt, but cannot wear him down.
        hero.OverridenDamageValue = 0f;
        var policemen = Enumerable
            .Range(0, 6)
            .Select(i => Bot.SpawnEnemy(EntityType.PolicemanWeak, Square + new Vector3(2f, 0f, i - 2.5f)))
            .ToList();
        void Blow(IEntity policeman) =>
            hero.DealDamage(new DamageData(1f, policeman.Transform.Position, policeman, Bot.Hero));
        // One blow is landed before measuring, so whatever it builds on first use is already
        // there.
        Blow(policemen[0]);
        RunAFightsSequences();
        Bot.Seconds(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // No frame runs between the blows, so the six land together. Looping over a List allocates
        // nothing itself.
        foreach (var policeman in policemen)
        {
            Blow(policeman);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AScriptedMoveStopsAtAWall()
    {
        var wall = CityPlaces.Bank.At(0f, 0.5f);
        Bot.PlaceHero(wall + Vector3.Left * 3f, facing: wall);

        // He starts 3 m from the wall and is sent 9 m, so without the stop he would end 6 m beyond
        // it.
        Part<CharacterMoveManager>().MoveTo(Bot.HeroPosition + Vector3.Right * 9f, 0.25f);
        Bot.Seconds(0.5f);

        Assert.InRange(wall.X - Bot.HeroPosition.X, 0.5f, 1f);
    }

    [Fact]
    public void OverlappingFocusesHoldTheViewBrieflyAndAStunLeavesTheLookAlone()
    {
        var cameras = Bot.Get<ICameraService>();
        cameras.Focus();
        cameras.FocusAsync(-90f, 0.5f).Forget();
        // The mouse is moved while both focuses run, and the view must still point to -90° at 0.3
        // s, before the timed focus of 0.5 s is over.
        Bot.Engine.Input.MoveMouse(Vector2.UnitX * 100f);
        Bot.Seconds(0.3f);
        Assert.Equal(-90f, cameras.MainCamera.Transform.Forward.Yaw, 0.01f);

        Part<Octopus>().Stun(2f);
        Bot.Hold(Key.W);
        // He can still be turned to look while stunned, though the held W gives him no speed.
        Bot.Face(Square + Vector3.Forward * 100f);
        Assert.Equal(0f, Bot.HeroSpeed, 0.01f);
        Bot.Until("the stun wears off", () => Bot.HeroSpeed > 10f, seconds: 2.1f);
    }

    [Fact]
    public void AShortShakeDuringALongOneLeavesTheStrongerAndLongerToRunOut()
    {
        var cameras = Bot.Get<ICameraService>();
        var orbits = cameras.CurrentCamera.FindAll<OrbitCamera>();
        cameras.Shake(6f, 1.5f);
        Bot.Seconds(0.2f);

        cameras.Shake(4f, 0.25f);
        Bot.Seconds(0.6f);
        // At 0.8 s the short shake, due to end at 0.45 s, is over, and the gain is still the 6 of
        // the long one rather than 4 or 0.
        Assert.All(orbits, orbit => Assert.Equal(6f, orbit.NoiseGain));

        Bot.Seconds(0.8f);
        // By 1.6 s the long shake's 1.5 s have passed as well; the short one has not prolonged it.
        Assert.All(orbits, orbit => Assert.Equal(0f, orbit.NoiseGain));
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(-60f)]
    public void HeldKeysKeepTheirWayWhileAShotFromAnotherSideHoldsTheView(float shotYaw)
    {
        Bot.Steer(Vector2.UnitY);
        Bot.Seconds(1f);
        var heading = Bot.Hero.Transform.Forward.Yaw;

        var cameras = Bot.Get<ICameraService>();
        // The shot stands 12 m behind him and 3 m up as seen along its own yaw, so he stays in
        // front of it from whichever side it looks.
        var shot = cameras.CreateCamera(
            Bot.HeroPosition + Rotations.Yaw(heading + shotYaw) * new Vector3(0f, 3f, -12f)
        );
        shot.Transform.Rotation = Rotations.Yaw(heading + shotYaw);
        var swerve = 0f;
        // The largest turn away from his first heading is kept, so a brief swerve counts both as
        // the shot takes the view and as it gives it back.
        Bot.OnFrame += () =>
            swerve = MathF.Max(swerve, MathF.Abs(Scalars.DeltaAngle(heading, Bot.Hero.Transform.Forward.Yaw)));
        Bot.Until("the shot holds the view", () => cameras.IsScripted, seconds: 0.5f);
        Bot.Seconds(1.6f);
        cameras.ReleaseCamera(shot);
        Bot.Seconds(1f);

        Assert.True(swerve < 5f, $"W under a shot turned {shotYaw}° away swerved him {swerve:0}°");
    }

    /// <summary>
    /// The seed is fixed, so the random choices start from the same state on every run. Half a
    /// minute is played, with and without fighting.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomInputNeverBreaksHim(bool fights) => new Monkey(Bot, seed: 7, fights).Play(minutes: 0.5f);

    /// <summary>Starts as many sequences as a fight runs at once, which go back to their pool as they end.</summary>
    private static void RunAFightsSequences()
    {
        // The sequences must overlap to make the pool grow to twelve, so they are started without
        // a frame between them. Each ends after 0.1 s, and callers let time run on before they
        // measure, or the sequences would still be in use.
        for (var i = 0; i < 12; i++)
        {
            Tweens.Sequence().Append(Tweens.After(0.1f, static () => { }));
        }
    }
}
