using Game.Hero.Tentacles;

namespace Game.Hero.Moving;

/// <summary>Coils the legs while a jump charges on the ground, and eases them if the charge is dropped.</summary>
public sealed class JumpCrouch(CharacterMoveManager moveManager, TentaclesManager tentacles)
{
    private bool _startedPrepareForJump;

    /// <summary>For when something else has just posed the legs.</summary>
    public void Reset() => _startedPrepareForJump = false;

    public void Update()
    {
        var isCharging = moveManager.JumpPrepareProgress > 0f;
        if (isCharging == _startedPrepareForJump)
        {
            return;
        }

        _startedPrepareForJump = isCharging;
        if (isCharging)
        {
            tentacles.LegsToPrepareForJumpState();
        }
        else
        {
            tentacles.LegsToLegsState();
        }
    }
}
