/*
 * Writes three scenes about a stolen handbag: the theft, the gang's gloating and the bag's return.
 * Each method opens a Stage, gives its actors their directions in order of time, adds the bag,
 * sounds and shots, and ends with Build. The bag changes hands through HandTo, which hangs it on
 * another holder at a given second, so those seconds must agree with the gestures and claw moves
 * around them. The scenes share nothing but the bag's mesh.
 */
using Content.Cutscenes.Staging;
using Content.Effects;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Screens.Kit;
using Content.Sounds;
using Content.Templates;
using Game.Combat.Enemies.Presentation;
using Platform.Timeline;
using Platform.Tweening;

namespace Content.Cutscenes;

/// <summary>A granny loses her handbag and gets it back. Each set lies on a street along z, with the hero towards -z.</summary>
public static class GrandmaCutscenes
{
    /// <summary>
    /// The origin is the top of the handle, where the two thin cylinders meet, and the rest lies
    /// below it. HandTo brings that origin to the holder, so the bag hangs from the hand instead of
    /// sitting around it.
    /// </summary>
    private static readonly Mesh Handbag = new MeshBuilder()
        .Taper(
            Paint.Glossy(Color.Hex(0xE8364F)),
            Vector3.Down * 0.5f,
            new(0.22f, 0.52f),
            Vector3.Down * 0.17f,
            new(0.12f, 0.4f)
        )
        .Box(Paint.Glossy(Palette.Gold), Vector3.Down * 0.2f, new(0.16f, 0.09f, 0.1f))
        .Cylinder(Palette.Gold, Vector3.Zero, new(0f, -0.18f, 0.14f), 0.02f, 4)
        .Cylinder(Palette.Gold, Vector3.Zero, new(0f, -0.18f, -0.14f), 0.02f, 4)
        .Build();

    /// <summary>A thug creeps up on her and runs off with the bag.</summary>
    public static Director Snatch()
    {
        var (stage, sounds) = (new Stage("Bag snatch", 6f), SoundBank.Clips);
        // She walks 3 metres in 3 seconds, and the snatch comes just as she stops. The turn to 15
        // then faces her roughly along +z, the way the thief runs. Her bubbles are spaced so that
        // one is gone before the next: the startle's closes at 3.9, the handbag opens at 4.2.
        var granny = new Actor(stage, EntityType.Granny, new(0f, 0f, 3f), 180f, "Shuffle")
            .Go(0f, 3f, "Shuffle", Vector3.Zero)
            .Feel(0.5f, 2f, Pictures.Heart, Color.White)
            .Startle(3f)
            .Turn(3.7f, 15f)
            .Play(3.9f, "Fume")
            .Feel(4.2f, 6f, Icons.Handbag, Palette.Red);
        // He covers 6.8 metres or so while she covers 3, which closes the gap from 4.5 to 0.8
        // along z. The punch begins at 2.7, before his last step ends, so that it is under way
        // when the bag changes hands at 3.
        var thug = new Actor(stage, EntityType.BanditWeak, new(-1.6f, 0f, 7.5f), 180f, "Sneak")
            .Go(0f, 2.8f, "Sneak", new(-0.8f, 0f, 0.8f))
            .Play(2.7f, "Punch")
            .Go(3.3f, 6f, "Run", new(1.5f, 0f, 15f));
        // The starting position hardly matters, since the first HandTo takes the bag to her hand
        // at 0.
        stage.Prop(Handbag, Vector3.Zero).HandTo(0f, granny.Hand).HandTo(3f, thug.Hand);
        stage.Sound(2.9f, sounds.Whoosh);
        stage.Sound(3.1f, sounds.ScreamFemale[0]);

        stage.Shot(
            0f,
            3.7f,
            new(new(-1.2f, 1.1f, -1.6f), new(-0.3f, 1.3f, 3f)),
            new(new(-2f, 1.4f, -4f), new(-0.3f, 1.3f, 0.3f))
        );
        // The cut falls on her turn at 3.7, so the new view looks past her down the street after
        // him.
        stage.Shot(
            3.7f,
            6f,
            new(new(2.2f, 1.5f, -3f), new(0.2f, 1.4f, 2f)),
            new(new(2.4f, 2.3f, -3.8f), new(0.4f, 1.4f, 3f))
        );
        return stage.Build();
    }

    /// <summary>He shows it to his gang, until a claw plucks it out of his hand.</summary>
    public static Director Gang()
    {
        var (stage, sounds) = (new Stage("The gang", 6.5f), SoundBank.Clips);
        // Both props stand behind the gang, out of the way of the later charge towards -z.
        stage.Prop(PropModels.Of(PropKind.Skip), new(-2.4f, 0f, 5f), yaw: 15f);
        stage.Prop(PropModels.Of(PropKind.Barrel), new(2.8f, 0f, 4.2f));
        // The bag leaves his hand at 3.25 and he is puzzled only at 3.7. The question mark closes
        // at 4.4, just before Startle opens a bubble in the same place at 4.5.
        var thug = new Actor(stage, EntityType.BanditWeak, new(0.5f, 0f, -6f), 0f, "Run")
            .Go(0f, 1.1f, "Run", Vector3.Zero)
            .Play(1.1f, "Trophy")
            .Play(3.7f, "Puzzled")
            .Feel(3.7f, 4.4f, Icons.Question, Palette.Blue)
            .Turn(4.3f, 180f)
            .Startle(4.5f)
            .Play(5.3f, "Stance");
        (EntityType Kind, EnemyEquipmentType Item, Vector3 Mark)[] gang =
        [
            (EntityType.BanditCasual, EnemyEquipmentType.BaseballBat, new(-1.9f, 0f, 1.8f)),
            (EntityType.BanditGhetto, EnemyEquipmentType.Crowbar, new(1.9f, 0f, 2f)),
            (EntityType.BanditBuilder, EnemyEquipmentType.BoneClub, new(0.7f, 0f, 3.2f)),
        ];
        foreach (var (index, (kind, item, mark)) in gang.Index())
        {
            // The yaw of -mark points from the mark to the centre, where the thief halts. The
            // index delays each man a little, so cheers start at 1.2, 1.35 and 1.5 and the three
            // don't move as one. The charge starts are staggered too, but all end with the stage
            // at 6.5.
            new Actor(stage, kind, mark, (-mark).Yaw, "Slouch")
                .Holding(item)
                .Play(1.2f + 0.15f * index, index == 1 ? "Laugh" : "Cheer")
                .Startle(3f + 0.15f * index)
                .Turn(4.2f, 180f)
                .Play(4.2f, index == 0 ? "Point" : "Fume")
                .Charge(5.5f + 0.1f * index, 6.5f);
        }

        // The wrist arrives at 3.1, the fingers start to fold at 3.2, the bag passes over at 3.25
        // and the pull begins at 3.45. Close runs on to 4.3, past the end of Withdraw at 4.1, so
        // the claw doesn't open before it is hidden.
        var claw = new Claw(stage, new(5f, 4.5f, -5.5f))
            .Reach(2.3f, 3.1f, new(0.85f, 2.35f, -0.35f))
            .Close(3.2f, 4.3f)
            .Withdraw(3.45f, 4.1f);
        stage.Prop(Handbag, Vector3.Zero).HandTo(0f, thug.Hand).HandTo(3.25f, claw.Grip);
        stage.Sound(1.3f, sounds.Coins);
        stage.Sound(3.15f, sounds.OctopusGrab[1]);

        stage.Shot(
            0f,
            4.2f,
            new(new(-3f, 2.6f, -7f), new(0f, 1.2f, 1f)),
            new(new(-2.2f, 1.9f, -5f), new(0.3f, 1.7f, 1f))
        );
        // The camera backs from z -3.6 to -7, quickening with InQuad, to stay ahead of the gang,
        // whose foremost man ends at -3.7.
        stage.Shot(
            4.2f,
            6.5f,
            new(new(0.4f, 1f, -3.6f), new(0f, 1.5f, 1f), 50f),
            new(new(0f, 1.2f, -7f), new(0f, 1.3f, 1f), 50f),
            Ease.InQuad
        );
        return stage.Build();
    }

    /// <summary>The claw returns the bag, she settles with the thief herself, and his friends arrive.</summary>
    public static Director Payback()
    {
        var (stage, sounds) = (new Stage("Payback", 9f), SoundBank.Clips);
        // She must face him before she kicks: a turn to 75 matches the direction of his last step
        // at (1.1, 0.3). The kick starts at 3 and connects at 3.45, when his flight, the hit
        // effect and the blow's sound begin together.
        var granny = new Actor(stage, EntityType.Granny, Vector3.Zero, 200f, "Stoop")
            .Play(1.3f, "Cheer")
            .Feel(1.4f, 2.6f, Pictures.Heart, Color.White)
            .Turn(2.8f, 75f)
            .Play(3f, "Roundhouse")
            .Play(4f, "Laugh")
            .Turn(5.6f, 0f)
            .Startle(5.8f)
            .Go(6.6f, 9f, "Flee", new(-3f, 0f, -11f));
        // The second leg uses Move and not Go, so he keeps his facing as he is thrown, instead of
        // turning to where he flies.
        new Actor(stage, EntityType.BanditWeak, new(3.5f, 0f, 3f), 220f, "Sneak")
            .Go(0f, 3.1f, "Sneak", new(1.1f, 0f, 0.3f))
            .Move(3.45f, 5f, "Held", new(2f, 0f, 32f), arc: 9f);
        // Close begins at 0, before the claw comes into view at 0.1, because it arrives already
        // holding the bag. It ends at 1.3, just after the bag has gone to her at 1.25.
        var claw = new Claw(stage, new(-5f, 3.5f, -5f))
            .Reach(0.1f, 1.1f, new(-0.9f, 1.6f, -0.8f))
            .Close(0f, 1.3f)
            .Withdraw(1.5f, 2.2f);
        stage.Prop(Handbag, Vector3.Zero).HandTo(0f, claw.Grip).HandTo(1.25f, granny.Hand);
        stage.Effect(3.45f, HitEffects.OnEnemy, new(1f, 1.4f, 0.3f));
        stage.Sound(1.4f, sounds.OpenedNotification);
        stage.Sound(3.45f, sounds.OctopusStrikeHit[0]);
        stage.Sound(3.55f, sounds.ScreamMale[0]);

        // OutCubic spends most of the distance early: at 5.7, three quarters of the way through
        // the time, the van is within a metre of its stop, so the dust there fits. She turns at
        // 5.6 to face it.
        stage
            .Prop(CarTemplates.Dummy(CarKind.Van), new(-2f, 0f, 60f), yaw: 180f)
            .Skid(4.2f, 6.2f, new(0f, 0f, 9f), 105f);
        stage.Effect(5.7f, GroundEffects.Landing, new(0f, 0f, 9f));
        // The men start at 6.2, the moment the van comes to rest; both times should move together.
        BanditCutscenes.PileOut(
            stage,
            6.2f,
            9f,
            EntityType.BanditFancy,
            EntityType.BanditBoss,
            EntityType.BanditGhetto
        );

        stage.Shot(
            0f,
            4.4f,
            new(new(0.6f, 1.4f, -4.2f), new(-0.2f, 1.4f, 0f)),
            new(new(-0.4f, 1.3f, -4.8f), new(0.5f, 1.7f, 1f), 46f)
        );
        stage.Shot(
            4.4f,
            9f,
            new(new(2.2f, 2.4f, -5f), new(0f, 1.6f, 9f)),
            new(new(1.2f, 1.1f, -2.5f), new(0f, 1.5f, 7f), 48f)
        );
        return stage.Build();
    }
}
