/*
 * Supplies both rocket attacks with one launch callback, PlayLaunch, which plays the flash and
 * sounds the shot from that flash's transform.
 */
using Game.Foundation.Sounds;
using Platform.Particles;

namespace Game.Bosses.Flyer;

/// <summary>The flyer's rocket launcher.</summary>
/// <param name="FireballOutVFX">Its muzzle flash.</param>
public sealed record IronManObjectConfig(ParticleSystem FireballOutVFX)
{
    private const float Volume = 0.7f;

    public void PlayLaunch()
    {
        FireballOutVFX.Play();
        AudioManager.OneShotPlaySFX3D(FireballOutVFX.Transform, AudioManager.Clips.PlasmaShot, Volume);
    }
}
