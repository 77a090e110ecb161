/*
 * Keeps one looping sound on the hero from Initialize on, silent at first, and sets its volume
 * from his speed at every tick.
 */
using Game.Foundation.Sounds;
using Game.Hero.Moving;
using Platform.Audio;

namespace Game.Hero.Feedback;

/// <summary>The rush of air, which is as loud as the hero is fast.</summary>
public sealed class SprintSoundController(CharacterHorizontalMover mover, Transform octopus) : IInitializable, ITickable
{
    private const float MaxDistance = 150f;

    private AudioSource _sprintSound = null!;

    public void Initialize()
    {
        _sprintSound = AudioManager.PlayLoop3D(octopus, Chance.Pick(AudioManager.Clips.OctopusSprint), volume: 0f);
        _sprintSound.MaxDistance = MaxDistance;
    }

    public void Tick()
    {
        if (!_sprintSound.IsPlaying)
        {
            _sprintSound.Play();
        }

        // Normalized speed passes 1 in a long fall, so it is clamped: 0.5 plays at half volume,
        // 1.2 at full.
        _sprintSound.Volume = Scalars.Clamp01(mover.VelocityNormalized);
    }
}
