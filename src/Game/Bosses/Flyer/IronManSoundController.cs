/*
 * Fills in the base sound controller's hooks: damage and a grab share one metal clip through
 * PlayDamaged, while a throw plays a whoosh at the owner's position rather than on the owner
 * itself.
 */
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Foundation.Sounds;

namespace Game.Bosses.Flyer;

/// <summary>The clangs of the flyer's suit.</summary>
public sealed class IronManSoundController(
    IDamageable damageable,
    IThrowable throwable,
    IGrabbable grabbable,
    IEntity entity
) : EnemySoundController(damageable, throwable, grabbable, entity)
{
    protected override void PlayDamaged() => Play(AudioManager.Clips.MetalHit);

    protected override void PlayGrabbed() => PlayDamaged();

    protected override void PlayThrown() =>
        AudioManager.OneShotPlaySFX3D(Owner.Position, AudioManager.Clips.Whoosh, DefaultVolume);
}
