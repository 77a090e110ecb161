using Game.Foundation.Space;

namespace Game.Combat.Enemies;

/// <summary>The rays with which an enemy feels for walls ahead and for the ground.</summary>
public sealed class EnemyRays(Ray forward, Ray ground) : Component
{
    public Ray Forward => forward;

    public Ray GroundRay => ground;
}
