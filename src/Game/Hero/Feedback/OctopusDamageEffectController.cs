/*
 * Plays a hurt sound at the target for each damage event and spawns an effect beside it, chosen by
 * what kind of enemy dealt the damage and placed by where it came from.
 */
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Effects;
using Game.Foundation.Sounds;

namespace Game.Hero.Feedback;

/// <summary>Makes a hit on the hero heard, and seen on the side that it came from.</summary>
public sealed class OctopusDamageEffectController(
    Transform target,
    IDamageable damageable,
    DamagedMeleeVFXFactory meleeEffects,
    DamagedBulletVFXFactory bulletEffects
) : IInitializable, IDisposable
{
    private const float TowardsSource = 0.4f;
    private const float Lift = 0.5f;

    public void Initialize() => damageable.OnDamaged += Play;

    public void Dispose() => damageable.OnDamaged -= Play;

    private void Play(DamageData damage)
    {
        var position = target.Position;
        AudioManager.OneShotPlaySFX3D(position, AudioManager.Clips.OctopusHurt, 0.5f);

        // Damage without a source, or from one without an enemy configuration, falls back to the
        // melee effect.
        var isBullet = damage.Source?.TryGetComponent<EnemyConfig>(out var kind) == true && kind.IsGunman;
        VFXFactory effects = isBullet ? bulletEffects : meleeEffects;
        // For a hit from straight along X on a target at the origin, the effect appears at (0.4,
        // 0.5, 0).
        effects.SpawnAt(
            position + Vectors.Direction(position, damage.SourcePosition) * TowardsSource + Vector3.Up * Lift
        );
    }
}
