/*
 * Picks the clip for each event: being hurt and being grabbed share one, while a throw plays a
 * scream as a one-shot at Owner with DefaultVolume instead of going through Play.
 */
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Foundation.Sounds;

namespace Game.Bosses.Tongue;

/// <summary>The tongue boss's croaks and shrieks.</summary>
public sealed class VenomSoundController(
    IDamageable damageable,
    IThrowable throwable,
    IGrabbable grabbable,
    IEntity entity
) : EnemySoundController(damageable, throwable, grabbable, entity)
{
    protected override void PlayDamaged() => Play(AudioManager.Clips.HurtVenom);

    protected override void PlayGrabbed() => PlayDamaged();

    protected override void PlayThrown() =>
        AudioManager.OneShotPlaySFX3D(Owner, AudioManager.Clips.VenomScream, DefaultVolume);
}
