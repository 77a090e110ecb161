namespace Game.Hero.Tentacles;

/// <summary>The claw at the end of a tentacle. As a foot, it spreads its fingers as it nears the surface ahead of it.</summary>
/// <param name="raycastDist">Metres from a surface at which a foot is fully closed.</param>
public sealed class Hand(IReadOnlyList<Finger> fingers, float raycastDist) : Component, IUpdate
{
    private const float FarSight = 100f;

    private bool _distanceFolding;

    /// <summary>The last fold given to the fingers: 0 is open, 1 or more closed.</summary>
    public float Current { get; private set; }

    public void Update()
    {
        if (
            _distanceFolding
            && Engine.Current.Physics.Raycast(Transform.Position, Transform.Forward, FarSight, LayerMask.All)
                is { IsHit: true } hit
        )
        {
            FoldFinders(hit.Distance / raycastDist);
        }
    }

    public void EnableDistanceFolding(bool enable) => _distanceFolding = enable;

    public void FoldFinders(float t)
    {
        Current = t;
        for (var i = 0; i < fingers.Count; i++)
        {
            fingers[i].SetFolded(t);
        }
    }

    /// <summary>Folds the fingers unless the distance to a surface is folding them.</summary>
    public void TryFoldFingers(float t)
    {
        if (!_distanceFolding)
        {
            FoldFinders(t);
        }
    }
}
