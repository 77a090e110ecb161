/*
 * Subscribes to one enemy's damage event from Initialize to Dispose, and answers each hit with a
 * burst from one of two pools and a sound.
 */
using Game.Combat.Hits;
using Game.Foundation.Effects;
using Game.Foundation.Entities;
using Game.Foundation.Sounds;

namespace Game.Combat.Effects;

/// <summary>Shows and sounds every hit that an enemy takes.</summary>
public sealed class DamagedEffectController(
    Transform target,
    IDamageable damageable,
    DamagedEnemyVFXFactory ordinaryHits,
    MetalDamagedEnemyVFXFactory metalHits,
    IEntityInfo entityInfo,
    Vector3 offset
) : IInitializable, IDisposable
{
    private const float Volume = 0.5f;

    public void Initialize() => damageable.OnDamaged += Play;

    public void Dispose() => damageable.OnDamaged -= Play;

    private void Play(DamageData damage)
    {
        // The type is read at each hit: IronMan gets the metal burst, every other type the
        // ordinary one.
        VFXFactory hits = entityInfo.EntityType == EntityType.IronMan ? metalHits : ordinaryHits;
        hits.SpawnAt(target.Position + offset);
        AudioManager.OneShotPlaySFX3D(target.Position, AudioManager.Clips.OctopusStrikeHit, Volume);
    }
}
