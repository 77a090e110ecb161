/*
 * Fills in the base sound controller's hooks for three events: being hurt and being grabbed share
 * one clip, because the grab goes through PlayDamaged, while a throw plays a separate scream in 3D
 * on the owner.
 */
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Foundation.Sounds;

namespace Game.Bosses.Brute;

/// <summary>The brute's grunts and bellows.</summary>
public sealed class HulkSoundController(
    IDamageable damageable,
    IThrowable throwable,
    IGrabbable grabbable,
    IEntity entity
) : EnemySoundController(damageable, throwable, grabbable, entity)
{
    private const float Volume = 0.7f;

    protected override void PlayDamaged() => Play(AudioManager.Clips.HulkHurt, Volume);

    protected override void PlayGrabbed() => PlayDamaged();

    protected override void PlayThrown() =>
        AudioManager.OneShotPlaySFX3D(Owner, AudioManager.Clips.HulkScreamShort, Volume);
}
