/*
 * Scripts cutscenes as cues on a Stage, which Build then turns into a Director. Times count from
 * the start of the scene, and nothing but equal numbers ties actors, props, effects, sounds and
 * shots together, so a moment that is shifted must be shifted in all of them. Vandals is a single
 * chain of hits around one barrel, while Backup brings a vehicle to rest and leaves the thugs to
 * PileOut.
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

/// <summary>The gang that wrecks the street. Each set lies on a street along z, with the hero towards -z.</summary>
public static class BanditCutscenes
{
    /// <summary>
    /// PileOut hands these out by position, and its "SawStance" belongs to the chainsaw at index 1,
    /// so the order matters.
    /// </summary>
    private static readonly EnemyEquipmentType[] Weapons =
    [
        EnemyEquipmentType.GuitarAxe,
        EnemyEquipmentType.Chainsaw,
        EnemyEquipmentType.BaseballBat,
    ];

    /// <summary>They bat a barrel down the street for fun. A claw catches it, and sends it back.</summary>
    public static Director Vandals()
    {
        var (stage, sounds) = (new Stage("Vandals", 8f), SoundBank.Clips);
        stage.Prop(PropModels.Of(PropKind.VendingMachine), new(-2.9f, 0f, 3.4f), yaw: 160f);
        // The yaw of -15 points him at the vending machine, and the kick is heard at 0.3.
        new Actor(stage, EntityType.BanditGhetto, new(-2.5f, 0f, 1.9f), -15f, "Kick")
            .Play(0.9f, "Punch")
            .Turn(1.9f, 170f)
            .Play(2f, "Cheer")
            .Startle(4.6f)
            .Play(5.9f, "Fume")
            .Charge(7f, 8f);
        // "Slug" starts at 1.2 so that the bat meets the barrel at 1.68, when its toss, spark and
        // clang begin. At 5.2 the barrel comes back and he is thrown to z = 16.
        new Actor(stage, EntityType.BanditBuilder, new(0.2f, 0f, 1.1f), 180f, "BatStance")
            .Holding(EnemyEquipmentType.BaseballBat)
            .Play(1.2f, "Slug")
            .Play(2.3f, "Laugh")
            .Startle(4.4f)
            .Move(5.2f, 6.2f, "Held", new(-0.5f, 0f, 16f), arc: 3f);
        // He turns towards +z at 5.3, just after his friend is knocked that way, and is back
        // facing the hero's side before he points and charges.
        new Actor(stage, EntityType.BanditBoss, new(2.3f, 0f, 2.6f), 200f, "Flex")
            .Play(2f, "Laugh")
            .Turn(5.3f, 320f)
            .Play(5.3f, "Puzzled")
            .Turn(6f, 185f)
            .Play(6.1f, "Point")
            .Feel(6.1f, 7.4f, Icons.Skull, Palette.Red)
            .Charge(7.2f, 8f);

        // The claw is in place at 2.7 and starts to close at 2.75, just before the barrel's flight
        // ends at 2.8.
        var claw = new Claw(stage, new(-2.5f, 1.5f, -15f))
            .Reach(2.1f, 2.7f, new(0f, 2.7f, -9.4f))
            .Close(2.75f, 4.5f, 0.6f);
        // It draws back to z = -11 and then swings forward to -8. The barrel leaves at 4.4, within
        // that swing, so that it looks thrown.
        claw.Reach(3.4f, 4.1f, new(-0.6f, 3.6f, -11f)).Reach(4.2f, 4.45f, new(0f, 2.4f, -8f)).Withdraw(4.6f, 5.2f);
        // Each leg starts where the last one ended. From 2.8 to 4.4 the barrel rides on the grip
        // and needs no path of its own; the toss at 4.4 takes it off again, and the leg from 5.2
        // is the bounce off the man it hits.
        stage
            .Prop(PropModels.Of(PropKind.Barrel), Vector3.Zero)
            .Scaled(0.68f)
            .Toss(1.68f, 2.8f, new(0f, 2f, -8.6f), arc: 3f, spin: new(-360f, 0f, 0f))
            .HandTo(2.8f, claw.Grip, new(0f, -0.55f, 0.2f))
            .Toss(4.4f, 5.2f, new(0.2f, 0.7f, 0.7f), arc: 0.8f, spin: new(360f, 0f, 0f))
            .Toss(5.2f, 6f, new(0.4f, 0.45f, 6f), arc: 1.8f, spin: new(0f, 0f, 450f));
        stage.Effect(1.68f, HitEffects.OnMetal, Vector3.Up * 0.8f);
        stage.Effect(5.2f, HitEffects.Smash, new(0.2f, 1.2f, 0.9f));
        stage.Sound(0.3f, sounds.CarHit[0], 0.5f);
        stage.Sound(1.68f, sounds.MetalHit[0]);
        stage.Sound(2.75f, sounds.OctopusGrab[2]);
        stage.Sound(4.3f, sounds.Whoosh);
        stage.Sound(5.2f, sounds.OctopusStrikeHit[1]);
        stage.Sound(5.3f, sounds.ScreamMale[1]);

        // The shots meet at 2.3 and 4.7 and fill all 8 units of the scene. The second looks from
        // behind the claw for the catch and throw, and the cut to the third comes half a unit
        // before the barrel strikes.
        stage.Shot(
            0f,
            2.3f,
            new(new(3f, 1.6f, -6f), new(-0.4f, 1.2f, 2f)),
            new(new(1.8f, 1.3f, -5f), new(-0.2f, 1.4f, 2f))
        );
        stage.Shot(
            2.3f,
            4.7f,
            new(new(3.2f, 2.6f, -14.5f), new(-0.4f, 2.4f, -6f), 48f),
            new(new(2.6f, 2.9f, -15f), new(-0.2f, 2.1f, -4f), 46f)
        );
        stage.Shot(
            4.7f,
            8f,
            new(new(-1.6f, 1.2f, -4.5f), new(0f, 1.6f, 2f), 50f),
            new(new(-0.4f, 1f, -5.5f), new(0.4f, 1.7f, 2f), 50f)
        );
        return stage.Build();
    }

    /// <summary>A pick-up brings more of them.</summary>
    public static Director Backup()
    {
        var stage = new Stage("Backup", 4.6f);
        // The skid must end at z = 9, where PileOut expects the vehicle. The turn from 180 to 250
        // leaves it slanted across the street.
        stage
            .Prop(CarTemplates.Dummy(CarKind.PickUp), new(2f, 0f, 45f), yaw: 180f)
            .Skid(0f, 1.8f, new(0f, 0f, 9f), 250f);
        stage
            .Prop(PropModels.Of(PropKind.RoadBarrier), new(0.8f, 0f, 13f))
            .Toss(0.9f, 2f, new(-4f, 0.2f, 1f), arc: 4.5f, spin: new(450f, 0f, 0f));
        stage.Effect(1.3f, GroundEffects.Landing, new(0f, 0f, 9f));
        stage.Sound(0.9f, SoundBank.Clips.CarHit[1]);
        // The first thug leaps at 1.8, the moment the skid ends, and the cut to the closer shot
        // follows at 1.9.
        PileOut(stage, 1.8f, 4.6f, EntityType.BanditCasual, EntityType.BanditBuilder, EntityType.BanditFancy);

        stage.Shot(
            0f,
            1.9f,
            new(new(-2.4f, 0.7f, 0f), new(1f, 1f, 24f), 36f),
            new(new(-2f, 1.2f, -1f), new(0f, 1.4f, 9f), 46f)
        );
        stage.Shot(
            1.9f,
            4.6f,
            new(new(1.6f, 1.8f, -0.5f), new(0f, 1.8f, 7f), 48f),
            new(new(0.4f, 1f, -2.5f), new(0f, 1.4f, 6f), 48f)
        );
        return stage.Build();
    }

    /// <summary>Three thugs leap from a vehicle that stands at z = 9, brandish their weapons and charge.</summary>
    internal static void PileOut(Stage stage, float start, float end, params EntityType[] kinds)
    {
        // Weapons and the step sounds are indexed by position, so a fourth kind would run past the
        // end of Weapons and throw.
        foreach (var (index, kind) in kinds.Index())
        {
            // The thugs stand at x = -1, 0 and 1 and leap 0.2 apart. The last one takes his stance
            // at start + 1.35 and charges at end - 0.9, so the scene must leave at least 2.25
            // between start and end; Backup leaves 2.8.
            var (x, leap) = (index - 1f, start + 0.2f * index);
            // They land at x = -2, 0 and 2 with z = 6.2, 5.2 and 6.2, a wedge whose middle man is
            // nearest the hero.
            new Actor(stage, kind, new(x, 0.5f, 9f), 180f, "Idle")
                .Holding(Weapons[index])
                .Appear(leap)
                .Move(leap, leap + 0.6f, "Fall", new(2f * x, 0f, 5.2f + MathF.Abs(x)), arc: 1.8f)
                .Play(leap + 0.6f, "Land")
                .Play(leap + 0.95f, index == 1 ? "SawStance" : "Fume")
                .Charge(end - 0.9f, end);
            stage.Sound(leap + 0.6f, SoundBank.Clips.OctopusStep[index]);
        }
    }
}
