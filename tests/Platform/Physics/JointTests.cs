/*
 * Builds ragdolls of six jointed bones and checks their joint limits, how they come to rest, and
 * what the solver holds while they fall and stand up. Figure makes one with its bones kinematic
 * and their colliders off; SetLimp turns it into a falling body or back again. The tests then push
 * or spin single bones and step the engine. They reach bones by place in the list: the hips come
 * first and a shin last.
 */
using Platform.Physics;

namespace Tests.Platform.Physics;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void AHingeBendsOnlyItsOwnWayCountedFromTheRestPose()
    {
        var (_, bones) = Figure(Vector3.Up * 20);
        var shin = bones[^1];
        // The joint was made with the leg straight, so the limits of 0 and 80 degrees count from
        // there and not from this bend of 40.
        shin.Transform.LocalRotation = Rotations.Euler(40, 0, 0);
        LetFall(bones);

        foreach (var (spin, limit) in new[] { (-10f, 0f), (10f, 80f) })
        {
            for (var frame = 0; frame < 30; frame++)
            {
                // Ten radians a second for half a second would turn the shin some 286 degrees, so
                // nothing but the limit can stop it near 0 or 80. Both spins together take a
                // second, in which the figure falls about 5 m of its 20.
                shin.AngularVelocity = shin.Transform.Right * spin;
                Frames();
            }

            Assert.Equal(limit, shin.Transform.LocalRotation.ToEuler().X, 8f);
        }
    }

    [Fact]
    public void ThrownRagdollsHoldTogetherAndAllComeToRestWithTheirRootsFollowing()
    {
        var figures = Enumerable.Range(0, 20).Select(index => Figure(new Vector3(index * 5, 2, 0))).ToArray();
        foreach (var (_, bones) in figures)
        {
            LetFall(bones);
            // The push acts for one step on the hips, and the joints must carry it to the rest:
            // 50,000 N for a sixtieth of a second would give the whole 66 kg about 12.6 m/s.
            bones[0].AddForce((Chance.OnUnitSphere() + Vector3.Up / 2) * 50_000);
        }

        for (var frame = 0; frame < 8 * Engine.FramesPerSecond; frame++)
        {
            Frames();
            // The hips hang below the root in the hierarchy, so the bones must keep their own
            // places when the root is moved after them.
            Array.ForEach(figures, figure => figure.Root.Position = figure.Bones[0].Position);
        }

        Assert.All(
            figures.SelectMany(figure => figure.Bones, (figure, bone) => (figure.Root, Bone: bone)),
            part =>
            {
                Assert.True(part.Bone.IsSleeping);
                Assert.InRange(part.Bone.Position.Y, -0.1f, 0.8f);
                Assert.InRange(Vector3.Distance(part.Root.Position, part.Bone.Position), 0f, 1f);
            }
        );
    }

    [Fact]
    public void AFigureFallsForTheFirstTimeOnBodiesAndJointsMadeWithIt()
    {
        // A figure that falls and stands up again warms the solver; the next one's fall must make nothing of its own.
        var (first, second) = (Figure(Vector3.Up * 2).Bones, Figure(new Vector3(5, 2, 0)).Bones);
        Fall(first);
        SetLimp(first, false);
        Frames();

        var solver = World.Native;
        // Counted while the second figure still stands, so a body or joint made only when it falls
        // would raise one of the numbers.
        var (bodies, constraints) = (solver.RigidBodies.Count, solver.RawData.Constraints.Length);
        Fall(second);

        Assert.Equal((bodies, constraints), (solver.RigidBodies.Count, solver.RawData.Constraints.Length));
        // The hips started 3 m up, so this shows that the figure really fell.
        Assert.InRange(second[0].Position.Y, 0f, 1.5f);

        void Fall(List<Rigidbody> bones)
        {
            SetLimp(bones, true);
            for (var frame = 0; frame < Engine.FramesPerSecond; frame++)
            {
                Frames();
            }
        }
    }

    [Fact]
    public void AFigureThatStandsUpWhileItsLimbsStillSwingLeavesNoneOfThemAwake()
    {
        // Limbs that hang idle keep their joints; left swinging, they would keep the solver busy for as long as they drift.
        var (_, bones) = Figure(Vector3.Up * 3);
        LetFall(bones);
        bones[0].AddForce(new Vector3(1, 2, 0) * 60_000);
        bones[^1].AngularVelocity = Vector3.UnitX * 20;
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
        }

        // Makes sure that something is still moving, without which the empty list at the end would
        // prove nothing.
        Assert.NotEmpty(World.Native.RigidBodies.Active.ToArray());
        SetLimp(bones, false);
        for (var frame = 0; frame < Engine.FramesPerSecond; frame++)
        {
            Frames();
        }

        Assert.Empty(World.Native.RigidBodies.Active.ToArray());
    }

    private static void LetFall(List<Rigidbody> bones) => SetLimp(bones, true);

    /// <summary>
    /// Limp bones are moved by the solver and collide; the others are kinematic and touch nothing.
    /// Both switches change together for each bone.
    /// </summary>
    private static void SetLimp(List<Rigidbody> bones, bool limp)
    {
        foreach (var bone in bones)
        {
            bone.IsKinematic = !limp;
            bone.Transform.Get<Collider>().IsEnabled = limp;
        }
    }

    /// <summary>
    /// Hips carry the chest and two thighs on ball joints, and each thigh carries a shin on a
    /// hinge. The root has a kinematic body of its own that is not in the list, and the finished
    /// tree enters the scene last, in one piece.
    /// </summary>
    private (Rigidbody Root, List<Rigidbody> Bones) Figure(Vector3 position)
    {
        var root = new Transform("Figure") { Position = position, Layer = Layers.Ragdoll };
        List<Rigidbody> bones = [];
        var hips = Bone(root, Vector3.Up, mass: 20);
        var chest = Bone(hips.Transform, Vector3.Up * 0.5f, mass: 20);
        chest.Transform.Add(new BallJoint(chest, hips));
        foreach (var side in new[] { -0.15f, 0.15f })
        {
            var thigh = Bone(hips.Transform, new Vector3(side, -0.1f, 0), mass: 8);
            thigh.Transform.Add(new BallJoint(thigh, hips));
            var shin = Bone(thigh.Transform, Vector3.Down * 0.45f, mass: 5);
            shin.Transform.Add(new HingeJoint(shin, thigh) { MinAngle = 0, MaxAngle = 80 });
        }

        return (Engine.Scene.Add(root.Add(new Rigidbody { IsKinematic = true })), bones);

        Rigidbody Bone(Transform parent, Vector3 offset, float mass)
        {
            var bone = parent.AddChild("Bone", offset);
            bone.Add(new CapsuleCollider(0.1f, 0.45f) { Center = Vector3.Down * 0.2f, IsEnabled = false });
            bones.Add(bone.Add(new Rigidbody { Mass = mass, IsKinematic = true }));
            return bones[^1];
        }
    }
}
