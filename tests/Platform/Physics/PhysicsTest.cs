using Platform.Physics;

namespace Tests.Platform.Physics;

/// <summary>A test on a bare engine with the game's layers and a wide road whose surface is at y = 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest()
    {
        World.Layers = Layers.Matrix();
        Ground = Scenery(new Vector3(0, -5, 0), new Vector3(700, 10, 700), Layers.Road);
    }

    protected PhysicsWorld World => Engine.Physics;
    protected Collider Ground { get; }

    protected Collider Scenery(Vector3 center, Vector3 size, int layer = Layers.Buildings)
    {
        var root = Spawn(center);
        root.Layer = layer;
        return root.Add(new BoxCollider(size));
    }

    /// <summary>A one-metre cube whose origin is the middle of its base.</summary>
    protected Rigidbody Cube(Vector3 position, int layer = Layers.Props, Rigidbody? body = null)
    {
        var root = new Transform("Cube") { Position = position, Layer = layer };
        root.Add(new BoxCollider(Vector3.One) { Center = Vector3.Up / 2 });
        return Engine.Scene.Add(root.Add(body ?? new Rigidbody { Mass = 20 }));
    }
}
