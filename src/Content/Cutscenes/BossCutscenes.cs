/*
 * Sets up the meeting with five bosses and writes the scenes before and after their fight. Set
 * stands one figure per boss on its mark and passes Arrival and Departure as methods, so neither
 * timeline is written until it is called for. Both write onto a Stage of their own, with figures
 * of their own, and lean on Marks, so the bosses land and take off exactly where the set has them
 * standing. DropIn and CloseUp hold the pattern that repeats from boss to boss in Arrival.
 */
using Content.Cutscenes.Staging;
using Content.Effects;
using Content.Missions;
using Content.Sounds;
using Content.Templates.Bosses;
using Game.Bosses.Presentation;
using Game.Missions.AllBosses;
using Platform.Timeline;
using Platform.Tweening;

namespace Content.Cutscenes;

/// <summary>The five bosses arrive in the market square, and leave it to the brute. The hero stands at the origin, facing +x.</summary>
public static class BossCutscenes
{
    /// <summary>
    /// A yaw of 0 looks along +z, so -90 looks along -x, from the marks back to the hero at the
    /// origin.
    /// </summary>
    private const float FacingHero = -90f;

    /// <summary>
    /// Places are measured from the hero's start, not from the world's origin. A boss used in a
    /// scene must have an entry here, or the lookup throws. The wide shots carry their own numbers,
    /// so they don't follow when a mark moves.
    /// </summary>
    private static readonly Dictionary<EntityType, Vector3> Marks = new()
    {
        [EntityType.Hulk] = new(24f, 0f, 0f),
        [EntityType.IronMan] = new(22f, 0f, -9.5f),
        [EntityType.Venom] = new(23f, 0f, 5f),
        [EntityType.SpiderMan] = new(22f, 0f, 9.5f),
        [EntityType.CaptainAmerica] = new(23f, 0f, -5f),
    };

    public static AllBossesCutsceneBehaviour Set()
    {
        // The root sits on the hero's start, which lets the marks and the hero's walk of 10 along
        // x be given as local positions.
        var root = new Transform("All bosses") { Position = StoryContent.FirstMeeting.OctopusStartPos };
        return root.Add(
            new AllBossesCutsceneBehaviour
            {
                CutsceneBosses = Marks.ToDictionary(
                    boss => boss.Key,
                    boss =>
                        BossRoster
                            .Of(boss.Key)
                            .BuildActor(
                                new Transform("Mark", root)
                                {
                                    LocalPosition = boss.Value,
                                    LocalRotation = Rotations.Yaw(FacingHero),
                                }
                            )
                ),
                OctopusStartPoint = root.AddChild("Hero's start"),
                OctopusEndPoint = root.AddChild("Hero's mark", Vector3.Right * 10f),
                OctopusStartEndMovementDuration = 1.5f,
                FightDuration = 9f,
                OpenCutscene = Arrival,
                CloseCutscene = Departure,
            }
        );
    }

    /// <summary>One after another they drop out of the sky, the brute last, and line up.</summary>
    private static Director Arrival()
    {
        // The bosses touch down at 0.7, 2.1, 3.9, 4.9 and 6.5, which leaves the last one about
        // three seconds before the stage ends at 9.6.
        var (stage, sounds) = (new Stage("The bosses arrive", 9.6f), SoundBank.Clips);
        DropIn(stage, EntityType.SpiderMan, 0.7f, "Shoot");
        DropIn(stage, EntityType.Venom, 2.1f, BossAnimatorKeys.ScreamLong);
        DropIn(stage, EntityType.CaptainAmerica, 4.9f, BossAnimatorKeys.ShieldGround);
        DropIn(stage, EntityType.Hulk, 6.5f, BossAnimatorKeys.ScreamLong);
        // He flies in, so DropIn doesn't suit him: he glides from 22 up, slows down through
        // OutQuad, and ends the flight at 3.9, as he reaches his mark. The landing effect below
        // has to keep that same time.
        new BossActor(stage, EntityType.IronMan, Marks[EntityType.IronMan] + new Vector3(6f, 22f, -4f), FacingHero)
            .Do(0.1f, BossAnimatorKeys.StartFlying)
            .Move(2.2f, 3.9f, Marks[EntityType.IronMan], arc: 0f, Ease.OutQuad)
            .Do(3.9f, BossAnimatorKeys.EndFlying);
        stage.Effect(3.9f, GroundEffects.Landing, Marks[EntityType.IronMan]);
        // DropIn starts a flourish 0.45 after landing, and these sounds follow it closely: Venom
        // lands at 2.1, begins his scream at 2.55 and is heard at 2.6. Move a landing and its
        // sound must move too.
        stage.Sound(1.2f, sounds.SpidermanShot);
        stage.Sound(2.6f, sounds.VenomScream);
        stage.Sound(3.2f, sounds.PlasmaShot);
        stage.Sound(5.6f, sounds.MetalHit[0]);
        stage.Sound(7.1f, sounds.HulkScreamLong);

        // Each close-up begins where the one before it ends, so no moment lacks a camera, and each
        // one spans its own boss's landing.
        CloseUp(stage, EntityType.SpiderMan, 0f, 1.7f, side: 1f);
        CloseUp(stage, EntityType.Venom, 1.7f, 3.2f, side: -1f);
        CloseUp(stage, EntityType.IronMan, 3.2f, 4.5f, side: -1f);
        CloseUp(stage, EntityType.CaptainAmerica, 4.5f, 6.1f, side: 1f);
        stage.Shot(
            6.1f,
            9.6f,
            new(new(15f, 1f, 0f), new(24f, 3f, 0f), 48f),
            new(new(-9f, 7f, -9f), new(17f, 2f, 0f), 42f),
            Ease.InOutQuart
        );
        return stage.Build();
    }

    /// <summary>Four of them scatter to their own corners of the city. The brute stays, and jumps at the hero.</summary>
    private static Director Departure()
    {
        // The timeline holds two shots that meet at 3.1: the flights begin in the first, and the
        // brute's leap fills the second.
        var (stage, sounds) = (new Stage("The bosses leave", 6f), SoundBank.Clips);
        foreach (
            var (index, kind) in (
                (EntityType[])[EntityType.SpiderMan, EntityType.CaptainAmerica, EntityType.Venom]
            ).Index()
        )
        {
            // The starts are staggered to 0.9, 1.35 and 1.8. Adding 7 times the mark's z to the
            // mark itself gives 8 times that z, so each flies out on his own side: from 9.5 to 76,
            // from -5 to -40, from 5 to 40.
            var (mark, start) = (Marks[kind], 0.9f + 0.45f * index);
            new BossActor(stage, kind, mark, FacingHero).Leap(
                start,
                start + 2f,
                mark + new Vector3(25f, 90f, 7f * mark.Z),
                arc: 8f
            );
            stage.Effect(start, GroundEffects.Landing, mark);
            stage.Sound(start, sounds.Jump);
        }

        // InQuad makes the lift-off slow and the climb ever faster, the reverse of his arrival.
        new BossActor(stage, EntityType.IronMan, Marks[EntityType.IronMan], FacingHero)
            .Do(0.3f, BossAnimatorKeys.StartFlying)
            .Move(0.7f, 3.2f, Marks[EntityType.IronMan] + new Vector3(-10f, 70f, -10f), arc: 0f, Ease.InQuad);
        // Both story positions share one space, while the stage counts from the hero's start,
        // hence the subtraction.
        var landing = StoryContent.FirstMeeting.HulkLandingPos - StoryContent.FirstMeeting.OctopusStartPos;
        // Leap crouches half a second early, at 3.1, which is the moment of the cut. Slam and
        // landing sound share 4.6 with the touchdown.
        new BossActor(stage, EntityType.Hulk, Marks[EntityType.Hulk], FacingHero)
            .Do(1.4f, BossAnimatorKeys.ScreamShort)
            .Leap(3.6f, 4.6f, landing, arc: 7f);
        stage.Effect(4.6f, GroundEffects.Slam, landing);
        stage.Sound(1.7f, sounds.HulkScreamShort);
        stage.Sound(4.6f, sounds.Landing);

        stage.Shot(
            0f,
            3.1f,
            new(new(7f, 3.6f, 0f), new(23f, 4.5f, 0f), 50f),
            new(new(11f, 3f, 0f), new(23f, 5f, 0f), 54f)
        );
        stage.Shot(
            3.1f,
            6f,
            new(new(-6f, 2.4f, -12f), new(13f, 4f, 0f), 48f),
            new(new(2f, 1.8f, -14f), new(6f, 2.6f, 0f), 48f)
        );
        return stage.Build();
    }

    /// <summary>
    /// Times everything back from the landing. For 4.9 the jump is triggered at 3.6, the fall runs
    /// from 4 to 4.9, and the flourish comes at 5.35. For 0.7 both early times would be negative,
    /// so they are held at 0.02 and 0, and the fall is shortened to 0.7 seconds.
    /// </summary>
    private static void DropIn(Stage stage, EntityType kind, float lands, string flourish)
    {
        var mark = Marks[kind];
        new BossActor(stage, kind, mark + new Vector3(8f, 60f, 0f), FacingHero)
            .Do(MathF.Max(lands - 1.3f, 0.02f), BossAnimatorKeys.Jump)
            .Move(MathF.Max(lands - 0.9f, 0f), lands, mark, arc: 0f)
            .Do(lands, BossAnimatorKeys.Landed)
            .Do(lands + 0.45f, flourish);
        stage.Effect(lands, kind == EntityType.Hulk ? GroundEffects.Slam : GroundEffects.Landing, mark);
        stage.Sound(lands, SoundBank.Clips.Landing);
    }

    /// <summary>
    /// Films from the hero's side of the mark, moving in from 9 to 7 away while the aim sinks from
    /// 3 to 2.1. The sign of side picks which side in z the camera stands on.
    /// </summary>
    private static void CloseUp(Stage stage, EntityType kind, float start, float end, float side)
    {
        var mark = Marks[kind];
        stage.Shot(
            start,
            end,
            new(mark + new Vector3(-9f, 1.4f, 3f * side), mark + Vector3.Up * 3f),
            new(mark + new Vector3(-7f, 1.8f, 1.5f * side), mark + Vector3.Up * 2.1f),
            Ease.OutQuad
        );
    }
}
