using Game.Foundation.Entities;

namespace Game.Combat.Effects;

/// <summary>Lays an effect on the ground when it was put a little above or below it, so that its rings lie flat there.</summary>
public sealed class GroundSnap : Component, ILateUpdate
{
    private const float Reach = 2f;

    public void LateUpdate()
    {
        if (Engine.Current.Physics.GroundNear(Transform.Position, Reach, Layers.Scenery) is { IsHit: true } ground)
        {
            Transform.Position = ground.Point;
        }
    }
}
