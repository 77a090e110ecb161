/*
 * Checks which bodies an entity trigger reports as they appear inside a sphere and are moved away.
 * Two bodies are built by the same helper, differing only in whether the collider sits on the root
 * or on a child.
 */
using Game.Foundation.Triggers;
using Platform.Physics;

namespace Tests.Game.Foundation;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void OnlyAColliderOnTheEntitysOwnObjectCounts()
    {
        var scope = Scope.CreateProject();
        var volume = Spawn();
        volume.Add(new SphereCollider(5f) { IsTrigger = true });
        var trigger = volume.Add(new EntityTrigger());
        List<string> heard = [];
        trigger.OnEnter += entity => heard.Add($"{entity.Transform.Name} in");
        trigger.OnExit += entity => heard.Add($"{entity.Transform.Name} out");

        // The limb's collider hangs on a child, so it must stay unheard although it overlaps too.
        scope.Instantiate(() => Body("limb", root => root.AddChild("Arm")));
        var body = scope.Instantiate(() => Body("body", root => root));
        Frames(2);
        // Twenty metres is well past the two radii together, 5 + 1.
        body.Transform.Position = new Vector3(20f, 0f, 0f);
        Frames(2);

        Assert.Equal(["body in", "body out"], heard);
    }

    private static Entity Body(string name, Func<Transform, Transform> colliderHolder)
    {
        var root = new Transform(name);
        root.Add(new Rigidbody { IsKinematic = true });
        colliderHolder(root).Add(new SphereCollider(1f));
        return Entity.AddTo(root);
    }
}
