/*
 * Plays haptics, particles and sound while physics throws the lid, then calls back after five
 * seconds so that the caller can clean up.
 */
using Game.Foundation.Sounds;
using Platform.Kits;
using Platform.Particles;
using Platform.Physics;

namespace Game.Progression.Lootboxes;

/// <summary>Blows a chest's lid off.</summary>
public sealed class LootboxOpenAnimation(ParticleSystem particleSystem, Rigidbody lid, Vector3 force) : Component
{
    private const int MaxSpin = 30;
    private const float Volume = 0.7f;
    private const float Seconds = 5f;

    /// <summary>
    /// Draws anew on each read, so the three axes get separate spins.
    /// </summary>
    private static int Spin => Chance.Range(-MaxSpin, MaxSpin);

    public void Play(Action onComplete) => StartRoutine(Open(onComplete));

    private IEnumerator<Wait> Open(Action onComplete)
    {
        Haptics.Play(HapticPreset.Success);
        particleSystem.Play();
        // Must come before the force, since a kinematic body does not react to forces.
        lid.IsKinematic = false;
        lid.AddForce(force);
        lid.AngularVelocity = new Vector3(Spin, Spin, Spin);
        AudioManager.OneShotPlaySFX3D(Transform, AudioManager.Clips.Lootbox, Volume);
        yield return Wait.Seconds(Seconds);
        onComplete();
    }
}
