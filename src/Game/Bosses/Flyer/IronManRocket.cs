/*
 * Spawns a fireball at the point where the rocket damages its victim; Construct must supply the
 * factory before the first hit, as the field starts out null.
 */
using Game.Bosses.Behaviours.Shooting;
using Game.Combat.Effects;
using Platform.Physics;

namespace Game.Bosses.Flyer;

/// <summary>A rocket, which bursts into flame on the hero.</summary>
public sealed class IronManRocket(Rigidbody body) : ShootBullet(body)
{
    private FireballHitVFXFactory _fireballs = null!;

    public void Construct(FireballHitVFXFactory fireballs) => _fireballs = fireballs;

    protected override void OnDamage(IEntity victim, Vector3 point) => _fireballs.SpawnAt(point).DespawnAfterEmit();
}
