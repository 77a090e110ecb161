/*
 * Eases the field of view each tick towards a value between the normal and the widest, in
 * proportion to the hero's speed, and leaves it alone during a super attack.
 */
using Game.Foundation.Cameras;
using Game.Hero.Attacks;
using Game.Hero.Body;
using Game.Hero.Moving;

namespace Game.Hero.Cameras;

/// <summary>Widens the view with the hero's speed, except while a super attack has it.</summary>
public sealed class FovChanger(
    ICameraService cameraService,
    CharacterHorizontalMover mover,
    SuperAttackController superAttack
) : IInitializable, ITickable
{
    private const float Speed = 8f;

    private float _fov;

    public void Initialize() => _fov = cameraService.CurrentFOV;

    public void Tick()
    {
        if (!superAttack.IsAttacking)
        {
            // With a normal view of 60 and a widest of 90, half speed aims for 75. float.Lerp does
            // not clamp, so a normalized speed above 1 aims beyond the widest.
            var target = float.Lerp(cameraService.NormalFOV, cameraService.MaxFOV, mover.VelocityNormalized);
            _fov = _fov.Approach(target, Speed);
            cameraService.SetFOV(_fov);
        }
    }
}
