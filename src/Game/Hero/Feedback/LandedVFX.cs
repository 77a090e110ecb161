using Game.Combat.Effects;
using Game.Foundation.Cameras;
using Game.Foundation.Sounds;
using Game.Hero.Moving;

namespace Game.Hero.Feedback;

/// <summary>The dust, thud and shake of a hard landing.</summary>
public sealed class LandedVFX(
    CharacterMoveManager moveManager,
    LandedVFXFactory effects,
    Octopus octopus,
    ICameraService cameraService,
    CharacterRays rays
) : IInitializable, IDisposable
{
    public void Initialize() => moveManager.OnLanded += Play;

    public void Dispose() => moveManager.OnLanded -= Play;

    private void Play(bool longFalling)
    {
        if (longFalling)
        {
            // A fall ends at up to twice his height, so a fixed drop would leave the dust in the air.
            effects.SpawnAt(rays.GroundRay.GetHit().Point);
            AudioManager.OneShotPlaySFX3D(octopus.Position, AudioManager.Clips.Landing, 0.7f);
            cameraService.Shake(7f, 0.3f);
        }
    }
}
