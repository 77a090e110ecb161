/*
 * Counts up a charge on each frame that the button is down, publishes it through the move manager,
 * where the crouch reads it, and on release asks that manager to jump with it. Release, cancel and
 * the start of a fall all end in the same reset, so no charge outlives them.
 */
using Game.Foundation.Controls;
using Game.Foundation.Sounds;

namespace Game.Hero.Moving;

/// <summary>Turns a held jump button into a charge, and its release into a jump.</summary>
public sealed class CharacterJumpManager(
    Transform transform,
    IInputService inputService,
    CharacterConfig config,
    CharacterMoveManager moveManager,
    OctopusMovingStateMachine stateMachine
) : IInitializable, ITickable, IDisposable
{
    private const float DeadZone = 0.2f;

    private bool _downed;
    private float _progress;

    public void Initialize()
    {
        inputService.OnJumpDown += JumpBtnDown;
        inputService.OnJumpExit += JumpBtnExit;
        inputService.OnJumpUp += JumpBtnUp;
        moveManager.OnFall += JumpBtnExit;
    }

    public void Dispose()
    {
        inputService.OnJumpDown -= JumpBtnDown;
        inputService.OnJumpExit -= JumpBtnExit;
        inputService.OnJumpUp -= JumpBtnUp;
        moveManager.OnFall -= JumpBtnExit;
    }

    public void Tick()
    {
        if (!_downed)
        {
            return;
        }

        // At a speed of 2 the charge is full after half a second of game time, and reaches the
        // dead zone after a tenth.
        _progress = Scalars.Clamp01(_progress + GameTime.Delta * config.PrepareForJumpSpeed);
        if (_progress > DeadZone)
        {
            moveManager.SetJumpPrepareProgress(_progress);
        }
    }

    /// <summary>
    /// A press in a state that cannot charge is lost, even if the button stays held.
    /// </summary>
    private void JumpBtnDown() => _downed |= stateMachine.CanChargeJump;

    private void JumpBtnUp()
    {
        if (_downed && _progress > DeadZone && moveManager.Jump(_progress))
        {
            AudioManager.OneShotPlaySFX3D(transform.Position, AudioManager.Clips.Jump, 0.4f);
        }

        JumpBtnExit();
    }

    private void JumpBtnExit()
    {
        (_downed, _progress) = (false, 0f);
        moveManager.SetJumpPrepareProgress(0f);
    }
}
