/*
 * Makes the hero's limbs follow his tentacles through targets that hang under his body.
 * Constraints pull hands, feet and head towards those targets, while movers on the targets place
 * them from the claws and from rest points. BodyMover and the animator share one Rig, so both work
 * on the same constraints. In the pairs of hands and feet, index 0 is left and 1 is right.
 */
using Content.Animations;
using Content.Models.Figures;
using Game.Hero.Body;
using Game.Hero.Tentacles;
using Platform.Animation;

namespace Content.Templates.Hero;

/// <summary>Animates the hero's figure, and ties its body, hands, feet and head to his tentacles.</summary>
internal static class HeroRig
{
    private static readonly Vector3 HandRest = new(0.52f, 0.1f, 0.42f);
    private static readonly Vector3 FootRest = new(0.2f, -0.66f, 0.02f);
    private static readonly Vector3 Gaze = new(0f, 0.8f, 2f);

    /// <param name="claws">The tentacles' end points, in the order of <see cref="TentacleType"/>.</param>
    public static void AddTo(Transform body, Figure figure, Transform[] claws)
    {
        var config = GameData.Load<BodyRigConfig>("Hero/body.json");
        Transform[] hands = [body.AddChild("Hand target"), body.AddChild("Hand target")];
        Transform[] feet = [body.AddChild("Foot target"), body.AddChild("Foot target")];
        var gaze = body.AddChild("Head target", Gaze);
        // Kept in an array of their own because the same two constraints go both into the rig and
        // to ArmConstraint.
        Constraint[] arms =
        [
            new TwoBoneConstraint(figure[Bone.HandLeft], hands[0], new Vector3(-1f, -0.6f, -0.6f)),
            new TwoBoneConstraint(figure[Bone.HandRight], hands[1], new Vector3(1f, -0.6f, -0.6f)),
        ];
        // At weight 0 the clip alone turns the head. TargetToHeadAim gets this same constraint
        // below.
        var head = new AimConstraint(figure[Bone.Head], gaze, maxAngle: 55f) { Weight = 0f };
        var rig = new Rig([
            .. arms,
            new TwoBoneConstraint(figure[Bone.FootLeft], feet[0], Vector3.Forward) { Weight = 0.8f },
            new TwoBoneConstraint(figure[Bone.FootRight], feet[1], Vector3.Forward) { Weight = 0.8f },
            head,
        ]);

        // Created before the loop because the target movers take it as an argument; the loop then
        // fills its ArmMovers.
        var mover = body.Add(new BodyMover(config, rig, claws));
        for (var side = 0; side < hands.Length; side++)
        {
            // Relies on each right limb directly following its left one in TentacleType, and on
            // claws having that order: side 1 picks the claw after the left arm's.
            var (arm, leg) = (claws[(int)TentacleType.LeftArm + side], claws[(int)TentacleType.LeftLeg + side]);
            // The rest constants describe the right side. Mirrored, HandRest becomes (-0.52, 0.1,
            // 0.42) for the left hand.
            var handRest = body.AddChild("Hand rest", side == 0 ? HandRest.MirroredX() : HandRest);
            var footRest = body.AddChild("Foot rest", side == 0 ? FootRest.MirroredX() : FootRest);
            mover.ArmMovers.Add(hands[side].Add(new ArmRiggingTargetMover(config.Arms, mover, handRest, arm)));
            feet[side].Add(new LegRiggingTargetMover(config.Legs, mover, footRest, leg));
        }

        var animator = figure.Animate(HeroAnimations.Controller);
        animator.Rig = rig;
        body.Add(new ArmConstraint(config.Arms, arms));
        body.Add(new CharacterAnimator(animator, HeroAnimations.FlinchCount));
        gaze.Add(new TargetToHeadAim(head, config.HeadLookingSpeed));
    }
}
