/*
 * Writes the two scenes that lead into the fights with the police: a doughnut stolen by the claw,
 * and a street closed by patrol cars. Both methods place figures and props on a Stage, add sounds
 * and three shots that join without a gap, and finish with Build. Officers who come in late are
 * placed from the start but hidden by Appear. The closing charges run up to the stage's last
 * second, so a new duration means new charge times.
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

/// <summary>How the two fights with the police begin. Each set lies on a street along z, with the hero towards -z.</summary>
public static class PoliceCutscenes
{
    private static readonly Mesh Doughnut = BuildDoughnut();

    /// <summary>Two officers admire a prize doughnut, a claw takes it, and the whole station turns out.</summary>
    public static Director Theft()
    {
        var (stage, sounds) = (new Stage("Doughnut theft", 8f), SoundBank.Clips);
        stage.Prop(CarTemplates.Dummy(CarKind.Police), new(0.3f, 0f, 3.2f), yaw: 80f);
        // The doughnut's height of 1.66 is not worked out from the barrel, so another scale here
        // needs another height there.
        stage.Prop(PropModels.Of(PropKind.Barrel), Vector3.Zero).Scaled(0.72f);
        var doughnut = stage.Prop(Doughnut, new(0f, 1.66f, 0f));
        // Both officers turn away at about 2, just before the claw sets out at 2.2, and look back
        // only after it has gone at 4. That keeps the theft behind their backs. His charge lasts
        // 1.3 seconds, which at 5.5 metres a second carries him 7.15 metres.
        new Actor(stage, EntityType.PolicemanWeak, new(-1.4f, 0f, 0.3f), 125f, "Drool")
            .Feel(0.5f, 1.9f, Pictures.Heart, Color.White)
            .Turn(2f, 10f)
            .Play(2f, "Talk")
            .Turn(4.1f, 125f)
            .Play(4.1f, "Puzzled")
            .Feel(4.3f, 5.1f, Icons.Question, Palette.Blue)
            .Turn(5.3f, 180f)
            .Play(5.3f, "Fume")
            .Charge(6.7f, 8f);
        new Actor(stage, EntityType.PolicemanMiddle, new(1.4f, 0f, 0.5f), -120f, "Cheer")
            .Turn(2.1f, -25f)
            .Play(2.1f, "Laugh")
            .Turn(4.2f, -130f)
            .Startle(4.3f)
            .Turn(5.2f, 180f)
            .Play(5.2f, "Point")
            .Charge(6.8f, 8f);
        foreach (var x in (float[])[-2.9f, 3.1f])
        {
            // These two appear on the cut at 5.2 and run at once. In 2.8 seconds they cover 15.4
            // metres, from z 11 to -4.4, which brings them up with the others from far behind.
            new Actor(stage, EntityType.PolicemanWeak, new(x, 0f, 11f), 180f, "Idle")
                .Holding(EnemyEquipmentType.PoliceBaton)
                .Appear(5.2f)
                .Charge(5.2f, 8f);
        }

        // The steps depend on each other: arrive by 3.1, fold from 3.15, take the doughnut at 3.2,
        // pull away from 3.4. Close outlasts Withdraw, so the grip holds until the claw is hidden.
        var claw = new Claw(stage, new(-6f, 2.6f, -5f))
            .Reach(2.2f, 3.1f, new(-0.6f, 2f, -0.5f))
            .Close(3.15f, 4.2f)
            .Withdraw(3.4f, 4f);
        doughnut.HandTo(3.2f, claw.Grip);
        // Hidden at the second in which Withdraw hides the claw, and before the first officer
        // looks back at 4.1.
        stage.Cue(4f, () => doughnut.Transform.SetActive(false));
        stage.Sound(2.2f, sounds.OctopusMoveTentacle[0]);
        stage.Sound(3.1f, sounds.OctopusGrab[0]);
        stage.Sound(5.2f, sounds.Police[1], 0.6f);

        stage.Shot(
            0f,
            2.2f,
            new(new(-2.6f, 3.2f, -8.5f), new(0f, 1.3f, 0.5f)),
            new(new(-0.8f, 2f, -5.2f), new(0f, 1.5f, 0.5f))
        );
        stage.Shot(
            2.2f,
            5.2f,
            new(new(1.6f, 1.7f, -4.2f), new(-0.3f, 1.6f, 0f)),
            new(new(0.7f, 1.6f, -4.6f), new(0f, 1.6f, 0f))
        );
        // The camera draws back along the street with InQuad, gathering speed as the officers do.
        stage.Shot(
            5.2f,
            8f,
            new(new(0f, 0.9f, -4f), new(0f, 1.5f, 1f), 48f),
            new(new(0f, 1.3f, -10.5f), new(0f, 1.2f, 0f), 48f),
            Ease.InQuad
        );
        return stage.Build();
    }

    /// <summary>Two patrol cars slew across the street, and the biggest officer in town drops in between them.</summary>
    public static Director Roadblock()
    {
        var (stage, sounds) = (new Stage("Roadblock", 7.5f), SoundBank.Clips);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Gives 0 for the side at -1 and 0.3 for the side at 1, so the second car follows the
            // first instead of mirroring it exactly.
            var delay = side * 0.15f + 0.15f;
            // The final yaws are 118 and 242, so the cars end up slanted in opposite ways. They
            // halt at 1.9 and 2.2, the later one on the cut to the next shot.
            stage
                .Prop(CarTemplates.Dummy(CarKind.Police), new(2f * side, 0f, 34f), yaw: 180f)
                .Skid(delay, 1.9f + delay, new(2.7f * side, 0f, 5f), 180f + 62f * side);
            // By 1.3 seconds into the skid OutCubic has left less than a metre of the 29 to go, so
            // the effect can sit at the stopping place.
            stage.Effect(1.3f + delay, GroundEffects.Landing, new(2.7f * side, 0f, 5f));
            // Move keeps him facing the hero through his short hop. He appears at the very second
            // it starts, so he is never seen waiting beside the car.
            new Actor(stage, EntityType.PolicemanWithGun, new(3f * side, 0f, 4f), 180f, "Idle")
                .Holding(EnemyEquipmentType.Pistol)
                .Appear(2.2f)
                .Move(2.2f, 2.7f, "Fall", new(3f * side, 0f, 1.9f), arc: 1.3f)
                .Play(2.7f, "PistolStance");
            // Go turns him along his slanted path, some 8 degrees off, so he has to be turned back
            // to 180 on arrival. The flinch at 4.1 answers the big officer's landing; it is played
            // as a bare clip, without the bubble that the Startle method would add.
            new Actor(stage, EntityType.PolicemanStrong, new(0.6f * side, 0f, 9f), 180f, "Idle")
                .Holding(EnemyEquipmentType.PoliceBaton)
                .Appear(2f)
                .Go(2f, 3.3f, "Charge", new(1.7f * side, 0f, 0.9f))
                .Turn(3.3f, 180f)
                .Play(3.3f, "ClubStance")
                .Play(4.1f, "Startle")
                .Play(4.9f, "ClubStance")
                .Charge(6.4f, 7.5f);
        }

        // He leaps from z 12 over the line of cars to the centre, and lands at 4.1. The slam, the
        // landing sound and the flinch of the men with batons are all tied to that second.
        new Actor(stage, EntityType.PolicemanBig, new(0f, 0f, 12f), 180f, "Idle")
            .Appear(3.1f)
            .Move(3.1f, 4.1f, "Fall", Vector3.Zero, arc: 5f)
            .Play(4.1f, "Land")
            .Play(4.6f, "Flex")
            .Feel(4.8f, 5.7f, Icons.Police, Palette.Blue)
            .Play(5.7f, "Point")
            .Charge(6.6f, 7.5f);
        stage.Effect(4.1f, GroundEffects.Slam, Vector3.Zero);
        stage.Sound(0f, sounds.Police[0]);
        stage.Sound(4.1f, sounds.Landing);

        stage.Shot(
            0f,
            2.2f,
            new(new(0f, 0.6f, -3f), new(0f, 1f, 20f), 34f),
            new(new(0f, 1.1f, -4f), new(0f, 1f, 5f), 50f)
        );
        stage.Shot(
            2.2f,
            4.5f,
            new(new(-3f, 3.6f, -8f), new(0f, 1.8f, 3f), 48f),
            new(new(-2f, 1.6f, -7.5f), new(0f, 1.8f, 1f), 48f)
        );
        // The cut at 4.5 comes just before he flexes at 4.6, and the camera then retreats ahead of
        // the charge.
        stage.Shot(
            4.5f,
            7.5f,
            new(new(0.9f, 0.7f, -4f), new(0f, 2f, 0f), 52f),
            new(new(0f, 1.1f, -9f), new(0f, 1.6f, 0f), 48f),
            Ease.InQuad
        );
        return stage.Build();
    }

    /// <summary>
    /// Models the doughnut lying flat with its icing towards +y, and leaves it to the rotation to
    /// stand it up.
    /// </summary>
    private static Mesh BuildDoughnut()
    {
        var mesh = new MeshBuilder();
        // The rotation applies to all that is added until the method ends, and tips the iced side
        // towards -z, where the cameras in Theft are.
        using var _ = mesh.At(Vector3.Zero, Rotations.Euler(-90f, 0f, 0f));
        // The icing's ring is thinner but raised by 0.05: it tops out at 0.205 against the dough's
        // 0.17, while at the rim, 0.485 against 0.5, the dough still shows.
        mesh.Torus(Color.Hex(0xE0A458), Vector3.Zero, 0.33f, 0.17f, 14, 6)
            .Torus(Paint.Glossy(Color.Hex(0xFF7DB8)), Vector3.Up * 0.05f, 0.33f, 0.155f, 14, 6);
        Color[] sprinkles = [Color.White, Palette.Gold, Palette.Teal];
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the circle. The distance from the centre alternates
            // between 0.29 and 0.36, either side of the ring's 0.33, and the 77 degree steps keep
            // the sprinkles from lining up. For i = 1 that gives 30 degrees, 0.36 and a slant of
            // 77.
            var place = Rotations.Yaw(30f * i) * new Vector3(0f, 0.19f, 0.29f + 0.07f * (i % 2));
            mesh.Cylinder(sprinkles[i % 3], place, place + Rotations.Yaw(77f * i) * Vector3.Forward * 0.07f, 0.018f, 4);
        }

        return mesh.Build();
    }
}
