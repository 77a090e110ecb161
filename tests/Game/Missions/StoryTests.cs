/*
 * Plays the story's missions from start to end in a whole game, and breaks them off by cancel,
 * quitting, death or straying. Most tests skip to a mission by id, start the game and call Play,
 * which puts the hero on the waypoint and plays for a given time. AssertTheCityIsBack then checks
 * that nothing of the mission is left over. The remaining tests look at single scenes: the capsule
 * lesson, the flow of bandits, the notices on the roof, a boss's camera and the gunmen's turns.
 * Calling Start again on the same Bot stands for quitting and coming back.
 */
using Content;
using Content.City;
using Content.Missions;
using Game.Combat.Hits;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Game.Interface.Navigation;
using Game.Missions;
using Game.Missions.BossMissions;
using Game.Missions.Fights;
using Game.Missions.Level;
using Game.Missions.Staging;
using Game.World.Capsules;
using Game.World.Traffic;
using Game.World.Waypoints;
using Platform.Cameras;
using Platform.Input;
using Platform.Localization;
using Platform.Timeline;
using Platform.Ui;

namespace Tests.Game.Missions;

public sealed class StoryTests : IDisposable
{
    private readonly Bot _bot = new();

    /// <summary>The rematches and the other gang fights differ from these in their data alone.</summary>
    public static TheoryData<string> Cancellable => [.. MissionsContent.Chain.MissionIds.Skip(2), "gang-fight-1"];

    /// <summary>
    /// One mission more than Cancellable: only the first of the chain is left out.
    /// </summary>
    public static TheoryData<string> AfterTheTutorial => [.. MissionsContent.Chain.MissionIds.Skip(1), "gang-fight-1"];

    public void Dispose() => _bot.Dispose();

    [Theory]
    [MemberData(nameof(Cancellable))]
    public void ACancelAtAnyMomentGivesTheCityBackAndTheMissionCanStillBeWon(string id)
    {
        _bot.SkipTo(id).Start();
        // Compared after each cancel, so a mission camera left behind by any attempt shows up.
        var cameras = _bot.Engine.Scene.Live<VirtualCamera>().Count;

        // The attempts follow each other with no quiet spell to heal in, and the refill offered at low health would hold
        // the controls after the cancel: whether it comes depends on how the bot's swipes happen to land.
        _bot.Hero.GetComponent<IDamageable>().OverridenDamageValue = 0f;

        // Each attempt lasts twice as long as the one before, until one is long enough to win.
        for (var seconds = 0.6f; Play(id, seconds).InProgress; seconds *= 2f)
        {
            _bot.Missions.CancelMission();
            // A mission begins as soon as the hero stands on its waypoint, so he must be gone
            // before it is offered again in the eight seconds that follow.
            LeaveTheWaypoint();
            _bot.Seconds(8f);

            Assert.False(_bot.Missions.IsComplete(id));
            Assert.Equal(cameras, _bot.Engine.Scene.Live<VirtualCamera>().Count);
            AssertTheCityIsBack();
        }

        Assert.True(_bot.Missions.IsComplete(id));
    }

    [Theory]
    [MemberData(nameof(AfterTheTutorial))]
    public void QuittingLosesOnlyTheAttempt(string id)
    {
        _bot.SkipTo(id).Start();
        // ToList fixes the answer now; a lazy query would be read only after the restart and
        // compare the new game with itself.
        var completed = MissionsContent.Chain.MissionIds.Where(_bot.Missions.IsComplete).ToList();
        Assert.True(Play(id, seconds: 4f).InProgress);

        // Starts the game anew in the middle of the attempt. What was complete must still be so,
        // and the broken mission must be on offer again.
        _bot.Start().Seconds(3f);

        Assert.Equal(completed, MissionsContent.Chain.MissionIds.Where(_bot.Missions.IsComplete));
        AssertTheCityIsBack();
        Assert.True(Play(id, seconds: 1f).InProgress);
    }

    [Fact]
    public void APasserByDroppedOnTheWayToTheCapsuleIsOfferedAgainAndTheLessonGoesOn()
    {
        var id = StoryContent.CapsuleTutor.Id;
        _bot.SkipTo(id).Start();
        var swallowed = 0;
        _bot.Get<IVacuumCapsuleService>().OnProgress += (_, _) => swallowed++;
        // With zero seconds, Play returns about as soon as the mission has begun, and the loop
        // then plays on in half-second steps to stop soon after the first delivery.
        var mission = Play(id, seconds: 0f);
        while (swallowed < 1)
        {
            _bot.PlayOut(mission, seconds: 0.5f);
        }

        _bot.Grab("the next passer-by", entity => entity.Kind == EntityType.SpecialPedestrian);
        _bot.Tentacles.EndGrabBoth();
        // The Grab control coming back shows that the dropped man can be caught again; only then
        // does the bot play the lesson to its end.
        _bot.Until("he can be grabbed again", () => _bot.Sees("Controls/Grab"), seconds: 3f);

        _bot.PlayOut(mission);
        Assert.True(_bot.Missions.IsComplete(id));
    }

    [Fact]
    public void TheCapsuleLessonPointsTheCatchToTheFunnelWhereItIsTaken()
    {
        var id = StoryContent.CapsuleTutor.Id;
        _bot.SkipTo(id).Start();
        var mission = Play(id, seconds: 0f);
        // Both are needed: the lesson has begun, and somebody is near enough for the Grab control
        // to show.
        while (!_bot.HasSent("capsule_mission_tutor_started") || !_bot.Sees("Controls/Grab"))
        {
            _bot.PlayOut(mission, seconds: 0.5f);
        }

        _bot.Grab("the passer-by", entity => entity.Kind == EntityType.SpecialPedestrian);
        var capsule = _bot.Get<IVacuumCapsuleService>().Get(StoryContent.CapsuleTutor.CapsuleId);
        var funnel = capsule.GetComponent<VacuumCapsule>().CatchPlace;
        var tank = capsule.Transform.Position;

        // Walked at from behind, the tank holds the hero off; the spot under the funnel takes him from any side. Seen
        // from beside the capsule, the two stand well apart on the screen.
        _bot.WalkTo(tank + capsule.Transform.Right * 12f, sprint: false);
        _bot.StandStill();
        // Facing the midpoint brings tank and funnel into view together. Both screen points are
        // read below without a check, so a missing one would throw.
        _bot.Face((tank + funnel) / 2f);
        _bot.Seconds(0.5f);
        var pointer = _bot.Engine.Scene.Live<Pointer>().ToList().Single(pointer => pointer.Transform.IsActive);
        // The pointer's local position is measured in its parent, so both targets are projected
        // into that same rectangle; otherwise the distances couldn't be compared.
        var view = (RectTransform)pointer.Transform.Parent!;
        var camera = _bot.Get<ICameraService>().MainCamera;
        var shown = pointer.Transform.LocalPosition.AsVector2();
        var toFunnel = Vector2.Distance(shown, camera.SeenIn(funnel + Vector3.Up, view)!.Value);
        var toTank = Vector2.Distance(shown, camera.SeenIn(tank + Vector3.Up, view)!.Value);
        // A ratio holds at any screen size: with the tank 400 away, the pointer must be less than
        // 100 from the funnel.
        Assert.True(
            toFunnel < toTank / 4f,
            $"the pointer is {toFunnel:0} from the funnel and {toTank:0} from the tank"
        );
    }

    /// <summary>
    /// Broken off by a cancel before any delivery, by a cancel after one, and by quitting after
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void ACapsuleLessonThatWasBrokenOffCanBeFinished(bool quits, int delivered)
    {
        var id = StoryContent.CapsuleTutor.Id;
        _bot.SkipTo(id).Start();
        var swallowed = 0;
        _bot.Get<IVacuumCapsuleService>().OnProgress += (_, _) => swallowed++;
        var mission = Play(id, seconds: 0f);
        // The event is waited for even when nothing need be delivered, so that the lesson itself
        // is interrupted and not the way to it.
        while (swallowed < delivered || !_bot.HasSent("capsule_mission_tutor_started"))
        {
            _bot.PlayOut(mission, seconds: 0.5f);
        }

        if (quits)
        {
            _bot.Start();
        }
        else
        {
            _bot.Missions.CancelMission();
        }

        // Play asks for the next mission afresh, which matters after quitting, when the earlier
        // mission object belongs to the game left behind.
        Play(id);

        Assert.True(_bot.Missions.IsComplete(id));
        // One more restart shows that the capsule won by the lesson is kept.
        Assert.True(_bot.Start().Get<IVacuumCapsuleService>().IsExists(StoryContent.CapsuleTutor.CapsuleId));
    }

    [Theory]
    [InlineData("roof-battle")]
    [InlineData("police-fight-1")]
    [InlineData("gang-fight-1")]
    public void TheEnemiesHurtAHeroWhoStandsStill(string id)
    {
        _bot.SkipTo(id).Start();
        // Nothing plays for the hero after this, so any harm comes to a man who neither moves nor
        // hits back.
        Play(id, seconds: 0f);

        _bot.Until("he is hurt", () => _bot.Hero.GetComponent<IHealth>().HealthNormalized < 0.9f, seconds: 25f);
    }

    [Theory]
    [InlineData("gang-fight-1")]
    [InlineData("gang-fight-2")]
    [InlineData("gang-fight-3")]
    [InlineData("roof-battle")]
    public void AFightBringsItsBanditsOnInTurnAndNeverMoreAtOnceThanItsDataSays(string id)
    {
        var gangs = GameData.Load<BanditsFightRandomMissionConfig[]>("Missions/Story/gang-fights.json");
        // Gang fights take both numbers from their own data, with a party's Max read as one above
        // its largest size. An id not found among them is the roof battle, whose bandits are
        // counted singly.
        var (mostAtOnce, biggestParty) = gangs.FirstOrDefault(config => config.Id == id) is { } gang
            ? (gang.MostAtOnce, gang.SpawnData.Max(party => party.Max - 1))
            : (GameData.Load<BattleOnTheRoofConfig>("Missions/Story/roof-battle.json").MostAtOnce, 1);
        _bot.SkipTo(id).Start();
        var (mission, most, felled) = (Play(id, seconds: 0f), 0, 0);

        _bot.Until(
            $"{id} is won",
            () => !mission.InProgress,
            seconds: 120f,
            eachFrame: () =>
            {
                var standing = _bot.Enemies().ToList();
                most = Math.Max(most, standing.Count);
                // One bandit falls every eighth frame at most, which leaves time for others to
                // join and for the highest count to be seen.
                if (GameTime.Frame % 8 == 0 && standing is [var first, ..])
                {
                    first.GetComponent<IHealth>().Kill();
                    felled++;
                }
            }
        );

        // A party comes on whole, so it may exceed the limit: with a limit of 3 and a party of 4,
        // four may stand at once.
        Assert.InRange(most, 1, Math.Max(mostAtOnce, biggestParty));
        // Proves that they came in turn: if at most 3 stood together, at least 7 must have fallen.
        Assert.True(felled > most * 2, $"{felled} bandits came on in all, {most} of them at once");
    }

    [Fact]
    public void TheRoofBattleAnnouncesItsBanditsOnceInViewAndItsBossesAsTheyComeOn()
    {
        _bot.SkipTo("roof-battle").Start();
        var stage = _bot.Get<MissionStage>();
        var config = GameData.Load<BattleOnTheRoofConfig>("Missions/Story/roof-battle.json");
        Play("roof-battle", seconds: 0f);
        _bot.Until("the bandits are on the roof", () => _bot.Enemies().Any());
        Assert.False(CurtainWhenNoticed(config.KillBanditsText), "the bandits were announced in the dark");
        // The old notice must be gone before the bandits fall, so that the next one seen is the
        // bosses'.
        _bot.Until("the notice has gone", () => !_bot.Sees("Notification"), seconds: 15f);

        // The wave comes on a few at a time: each falls as soon as he stands.
        for (var left = config.BanditsSpawnPositions.Length; left > 0; _bot.Frames(2))
        {
            foreach (var bandit in _bot.Enemies().ToList())
            {
                bandit.GetComponent<IHealth>().Kill();
                left--;
            }
        }

        Assert.True(CurtainWhenNoticed(config.DefeatBossText), "the bosses were announced only after they came on");

        // Waits for the notice with this very text and tells whether the curtain's cloth is still
        // seen at that moment: false means announced in full view, true announced behind the
        // curtain.
        bool CurtainWhenNoticed(LocalizedString text)
        {
            _bot.Until($"the notice {text}", () => _bot.Sees("Notification") && NoticeText() == stage.Text(text), 15f);
            return _bot.Sees("Cloth");
        }

        // Only the last line is compared, since other lines may stand above the text; with no line
        // break it is the whole label.
        string NoticeText() => _bot.FindWidget("Notification/Text")!.Get<Label>().Text.Split('\n')[^1];
    }

    [Fact]
    public void TheWebBossesCameraDrawsBackFastestAtFirstAsAnyTweenDoes()
    {
        _bot.SkipTo("web-boss").Start();
        var config = GameData.Load<SpiderManMissionConfig>("Missions/Story/web-boss.json");
        var normal = _bot.Get<ICameraService>().NormalFOV;
        var mission = _bot.NextMission();
        var cameras = _bot.Engine.Scene.Live<VirtualCamera>();
        // The number is fixed here while the collection goes on changing, so a greater count later
        // means that the mission has added its camera.
        var before = cameras.Count;
        List<(float At, float Fov)> zoom = [];
        // Hooked up before the hero is placed, so that the zoom is sampled from its first frame.
        _bot.OnFrame += () =>
        {
            if (cameras.Count > before)
            {
                zoom.Add((GameTime.Now, cameras.Last!.FieldOfView));
            }
        };
        _bot.PlaceHero(mission.Position, facing: mission.Position + Vector3.Forward);
        _bot.Until("the camera has drawn back", () => zoom is [.., (_, var fov)] && fov > normal - 0.01f);
        // The last sample marks the end of the zoom; this picks the one nearest in time to half a
        // duration before it. With a zoom from 40 to 60, the view there should be near 55, which
        // is 0.75 of the way; an even pace would give 50, or 0.5, and fail.
        var halfway = zoom.MinBy(sample => MathF.Abs(sample.At - (zoom[^1].At - config.ZoomOutDuration / 2f)));

        // Halfway through an out-quad, three quarters of the way back.
        Assert.InRange((halfway.Fov - config.ZoomInFov) / (normal - config.ZoomInFov), 0.7f, 0.8f);
    }

    [Theory]
    [InlineData("police-fight-2", EntityType.PolicemanWithGun, 4)]
    [InlineData("grandma-fight", EntityType.BanditWithPistol, 2)]
    public void TheGunmenOfAFightTakeTurnsToShoot(string id, EntityType gunman, int count)
    {
        _bot.SkipTo(id).Start();
        Play(id, seconds: 0f);
        var hero = _bot.Hero.GetComponent<IDamageable>();
        // Without damage the hero outlives the minute that all the gunmen may need.
        hero.OverridenDamageValue = 0f;
        // A set, so a gunman who hits twice still counts once and every one of them has to hit.
        HashSet<IEntity> shooters = [];
        hero.OnDamaged += hit =>
        {
            if (hit.Source?.Kind == gunman)
            {
                shooters.Add(hit.Source);
            }
        };

        _bot.Until($"{count} of the {gunman}s have shot", () => shooters.Count == count, seconds: 60f);
    }

    /// <summary>
    /// The second value is how long the mission has run when the hero dies, so each mission is
    /// caught at two different moments.
    /// </summary>
    [Theory]
    [InlineData("roof-battle", 0.1f)]
    [InlineData("roof-battle", 1.3f)]
    [InlineData("grandma-fight", 0.1f)]
    [InlineData("grandma-fight", 6.2f)]
    public void DyingInAFadeOrACutsceneRestartsTheLevelAndEndsTheFight(string id, float seconds)
    {
        _bot.SkipTo(id).Start();
        Play(id, seconds);

        _bot.Hero.GetComponent<IHealth>().Kill();
        _bot.Frames(3);
        _bot.AwaitWindow();
        // Escape closes the death window without a revival, and the level then starts over within
        // the five seconds allowed.
        _bot.Tap(Key.Escape);
        _bot.Seconds(5f);

        Assert.True(
            Vector3.Distance(_bot.HeroPosition, LevelStarter.StartPosition) < 3f,
            $"He is at {_bot.HeroPosition}."
        );
        AssertTheCityIsBack();
    }

    [Fact]
    public void AMissionStrayedFromStaysAwayWhileItsPackMateRuns()
    {
        _bot.SkipTutorial(MissionsContent.FirstMeetingId, StoryContent.CapsuleTutor.Id).Start();
        var missions = _bot.Get<IEnumerable<IMission>>().ToDictionary(mission => mission.Id);
        var (bandits, police) = (missions["bandit-fight"], missions["police-fight-1"]);
        _bot.Until("both fights are offered", () => _bot.Engine.Scene.Live<MissionWaypoint>().Count == 2);

        _bot.PlaceHero(bandits.Position, facing: bandits.Position + Vector3.Forward);
        _bot.Until("the bandit fight has begun", () => bandits.InProgress);
        // Far enough to count as straying, so the fight is given up without a call to cancel it.
        _bot.PlaceHero(bandits.Position + Vector3.Right * 250f, facing: bandits.Position);
        _bot.Until("the bandit fight is given up", () => !bandits.InProgress);
        _bot.PlaceHero(police.Position, facing: police.Position + Vector3.Forward);
        _bot.Until("the police fight has begun", () => police.InProgress);
        // Time for the bandit fight's own delay to pass, so that only the running police fight can
        // still keep it away.
        _bot.Seconds(8f);
        _bot.PlaceHero(bandits.Position, facing: bandits.Position + Vector3.Forward);
        _bot.Seconds(3f);

        Assert.Equal((false, true), (bandits.InProgress, police.InProgress));
        // Ends the police fight while the hero stands on the bandits' spot, so their fight begins
        // as soon as it is offered, without a step from him.
        _bot.Missions.CancelMission();
        _bot.Until("the bandit fight comes back under the hero's feet", () => bandits.InProgress);
    }

    /// <summary>
    /// Puts the hero on the next mission's spot, waits for it to begin and plays it for the given
    /// seconds, or to its end when none are given. The id must be that of the mission next in line,
    /// or the test fails here. The mission is returned so that the caller can see whether it still
    /// runs.
    /// </summary>
    private IMission Play(string id, float? seconds = null)
    {
        var mission = _bot.NextMission();
        Assert.Equal(id, mission.Id);
        _bot.PlaceHero(mission.Position, facing: mission.Position + Vector3.Forward);
        _bot.Until($"{id} has begun", () => mission.InProgress);
        _bot.PlayOut(mission, seconds);
        return mission;
    }

    private void LeaveTheWaypoint() => _bot.PlaceHero(CityPlaces.BankSquare.Centre, facing: CityPlaces.BankPoint);

    /// <summary>
    /// What each mission has to give back however it ends: no mission, enemies, cutscene or
    /// curtain, and the traffic, the attack button and the city's music as before.
    /// </summary>
    private void AssertTheCityIsBack()
    {
        Assert.False(_bot.Missions.IsMissionRunning);
        Assert.Empty(_bot.Enemies());
        Assert.Equal(0, _bot.Engine.Scene.Live<Director>().Count);
        Assert.False(_bot.Sees("Curtain/Cloth"));
        Assert.True(_bot.Get<ITrafficSystemController>().TrafficRoot.IsActive);
        Assert.True(_bot.Get<IInputService>().AttackButton.IsActive);
        Assert.Equal(AudioManager.Clips.AmbientMusic, AudioManager.Music);

        // Real input is the last proof that nothing still holds the controls. The key is released
        // afterwards, or the hero would walk on into the next attempt.
        _bot.Hold(Key.W);
        _bot.Frames(10);
        Assert.NotEqual(Vector2.Zero, _bot.Get<IInputService>().MoveDirection);
        _bot.Release(Key.W);
    }
}
