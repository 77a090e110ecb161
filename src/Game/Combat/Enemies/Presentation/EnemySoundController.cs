/*
 * Subscribes to three body events between Initialize and Dispose, and sends each through a private
 * handler to an overridable method that picks the clips. A subclass changes only the choice of
 * sound and leaves the wiring alone.
 */
using Game.Combat.Hits;
using Game.Foundation.Sounds;
using Platform.Audio;

namespace Game.Combat.Enemies.Presentation;

/// <summary>A boss's cries when hurt, thrown and grabbed; a man's, unless a subclass gives it its own.</summary>
public class EnemySoundController(IDamageable damageable, IThrowable throwable, IGrabbable grabbable, IEntity entity)
    : IInitializable,
        IDisposable
{
    protected const float DefaultVolume = 0.8f;

    /// <summary>
    /// Read at each sound, so a cry comes from where the body is at that moment.
    /// </summary>
    protected Transform Owner => entity.Transform;

    public void Initialize()
    {
        damageable.OnDamaged += Damaged;
        throwable.OnThrown += Thrown;
        grabbable.OnGrabbed += Grabbed;
    }

    /// <summary>
    /// Mirrors Initialize: a handler left behind would keep this object reachable from the body's
    /// parts and still crying.
    /// </summary>
    public void Dispose()
    {
        damageable.OnDamaged -= Damaged;
        throwable.OnThrown -= Thrown;
        grabbable.OnGrabbed -= Grabbed;
    }

    protected virtual void PlayDamaged() => Play(AudioManager.Clips.HurtMale);

    protected virtual void PlayThrown() => Play(AudioManager.Clips.ScreamMale);

    protected virtual void PlayGrabbed() => Play(AudioManager.Clips.ScreamMale);

    protected void Play(AudioClip[] clips, float volume = DefaultVolume) =>
        AudioManager.OneShotPlaySFX3D(Owner.Position, clips, volume);

    private void Damaged(DamageData _) => PlayDamaged();

    private void Thrown(Vector3 force, DamageData _) => PlayThrown();

    private void Grabbed(IEntity _) => PlayGrabbed();
}
