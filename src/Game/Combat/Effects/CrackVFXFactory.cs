using Game.Foundation.Effects;

namespace Game.Combat.Effects;

/// <summary>The cracks that steps and slams leave. The oldest gives way, so that fewer than twenty are ever out.</summary>
public sealed class CrackVFXFactory(Func<ParticleSystemObj> create, CrackConfig config) : VFXFactory(create)
{
    private const int ActiveCount = 20;
    private const float Lift = 0.01f;

    private readonly Queue<ParticleSystemObj> _active = new(ActiveCount);

    public CrackConfig Config => config;
    public Vector3 NormalScale => config.NormalScale;
    public Vector3 BigScale => config.BigScale;

    /// <summary>Lays a crack on a surface, turned at random.</summary>
    public ParticleSystemObj SpawnAt(Vector3 point, Vector3 normal, Vector3 scale)
    {
        var crack = SpawnAt(point + Vector3.Up * Lift);
        crack.Transform.LocalScale = scale;
        crack.Transform.Rotation = Rotations.Around(normal, Chance.Range(0, 360)) * Rotations.Look(normal);
        return crack;
    }

    /// <summary>Lays the crack of one footstep, a little larger or smaller than the last.</summary>
    public ParticleSystemObj SpawnStep(Vector3 point, Vector3 normal) =>
        SpawnAt(point, normal, NormalScale * Chance.Range(0.9f, 1.1f));

    protected override void WhenSpawned(ParticleSystemObj item)
    {
        base.WhenSpawned(item);
        _active.Enqueue(item);
        // A crack that faded by itself and is out again must not lose its new life to its old place in the queue.
        if (_active.Count == ActiveCount && _active.Dequeue() is var oldest && !_active.Contains(oldest))
        {
            oldest.Stop();
        }
    }
}

/// <param name="Layers">The layers of the surfaces on which steps leave cracks.</param>
/// <param name="NormalScale">The scale of a step's crack.</param>
/// <param name="BigScale">The scale of a slam's crack.</param>
public sealed record CrackConfig(int[] Layers, Vector3 NormalScale, Vector3 BigScale)
{
    public LayerMask LayerToShow => LayerMask.Of(Layers);
}
