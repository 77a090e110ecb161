using Game.Foundation.Space;

namespace Game.Combat.Enemies.Spawning;

/// <summary>Where attackers who come running appear: 30 to 39 m from their target, in any direction.</summary>
public static class SpawnRing
{
    private const int MinDistance = 30;
    private const int MaxDistanceExclusive = 40;

    /// <summary>False when there is no walkable ground near the place that was drawn.</summary>
    public static bool TryPick(Vector3 around, out Vector3 point)
    {
        var direction = Rotations.Yaw(Chance.Range(0, 360)) * Vector3.Forward;
        return NavmeshHelper.TryFindClosestPointOnNavmesh(
            around + direction * Chance.Range(MinDistance, MaxDistanceExclusive),
            out point
        );
    }
}
