using Game.Foundation.Entities;

namespace Game.Combat.Effects;

/// <summary>Lays an effect on the ground when it was put a little above or below it, so that its rings lie flat there.</summary>
public sealed class GroundSnap : Component, ILateUpdate
{
    private const float Reach = 2f;

    public void LateUpdate()
    {
        var above = Transform.Position + Vector3.Up * Reach;
        if (Engine.Current.Physics.Raycast(above, Vector3.Down, 2f * Reach, Layers.Scenery) is { IsHit: true } ground)
        {
            Transform.Position = ground.Point;
        }
    }
}
