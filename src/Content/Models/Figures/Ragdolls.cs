using Game.Combat.Enemies;
using Platform.Physics;

namespace Content.Models.Figures;

/// <summary>Fits a figure with eleven jointed bodies, made with it and asleep, which cost nothing until it goes limp.</summary>
public static class Ragdolls
{
    private const float Friction = 1.3f;
    private const float Bounciness = 0.4f;

    // Keeps a body caught by a blast from skidding the length of a street.
    private const float AirDrag = 0.35f;

    extension(Figure figure)
    {
        /// <summary>Call it before the figure is posed. The ragdoll goes on the root body's object.</summary>
        /// <param name="mass">In kilograms. A force F added to the ragdoll sends it off at F / mass / 60 metres a second.</param>
        public Ragdoll AddRagdoll(Collider rootCollider, Rigidbody rootBody, float mass = 70f) =>
            rootBody.Transform.Add(new Ragdoll(rootCollider, rootBody, figure.AddBoneBodies(mass)));

        /// <summary>The bodies alone, kinematic and with their colliders off, the hips first.</summary>
        public List<Rigidbody> AddBoneBodies(float mass)
        {
            var build = figure.Build;
            var chest = new Vector3(0.46f * build.Shoulders, 0.46f, 0.3f * build.Belly);
            List<Rigidbody> bodies = [];
            var hips = Add(Bone.Hips, 0.3f, Box(Bone.Hips, 0f, new Vector3(0.36f, 0.22f, 0.27f)));
            var spine = Add(Bone.Spine, 0.22f, Box(Bone.Spine, 0.25f, chest));
            var head = Add(Bone.Head, 0.08f, Box(Bone.Head, 0.24f, new Vector3(0.4f)));
            spine.Transform.Add(new BallJoint(spine, hips) { Swing = 30f, Twist = 25f });
            head.Transform.Add(new BallJoint(head, spine) { Swing = 35f, Twist = 45f });
            Limb(Bone.ArmLeft, spine, 0.04f, swing: 140f, bend: -120f);
            Limb(Bone.ArmRight, spine, 0.04f, swing: 140f, bend: -120f);
            Limb(Bone.ThighLeft, hips, 0.06f, swing: 65f, bend: 120f);
            Limb(Bone.ThighRight, hips, 0.06f, swing: 65f, bend: 120f);
            return bodies;

            Rigidbody Add(Bone bone, float share, Collider collider)
            {
                var holder = figure[bone];
                holder.Layer = Layers.Ragdoll;
                collider.IsEnabled = false;
                holder.Add(collider);
                bodies.Add(
                    holder.Add(
                        new Rigidbody
                        {
                            Mass = mass * share,
                            IsKinematic = true,
                            Friction = Friction,
                            Bounciness = Bounciness,
                            LinearDamping = AirDrag,
                            ContinuousCollision = bone == Bone.Hips,
                            SweepsOnlyWhenFast = true,
                        }
                    )
                );
                return bodies[^1];
            }

            BoxCollider Box(Bone bone, float height, Vector3 size) =>
                new(size * build.Scale(bone)) { Center = Vector3.Up * height * build.Scale(bone) };

            // The lower half takes in the hand or the foot.
            void Limb(Bone top, Rigidbody trunk, float share, float swing, float bend)
            {
                var upper = Add(top, share, Capsule(-build.Offset(top + 1).Y));
                var lower = Add(top + 1, share, Capsule(0.12f * build.Scale(top + 2).Y - build.Offset(top + 2).Y));
                upper.Transform.Add(
                    new BallJoint(upper, trunk)
                    {
                        Axis = Vector3.Down,
                        Swing = swing,
                        Twist = 35f,
                    }
                );
                lower.Transform.Add(
                    new HingeJoint(lower, upper) { MinAngle = MathF.Min(0f, bend), MaxAngle = MathF.Max(0f, bend) }
                );
            }

            CapsuleCollider Capsule(float length) =>
                new(0.08f * build.Size * build.Limbs, length) { Center = Vector3.Down * length / 2f };
        }
    }
}
