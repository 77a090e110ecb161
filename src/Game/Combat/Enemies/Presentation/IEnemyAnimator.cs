using Platform.Animation;

namespace Game.Combat.Enemies.Presentation;

/// <summary>What an ordinary enemy's brain asks of its body.</summary>
public interface IEnemyAnimator : IRagdollAnimator
{
    bool IsWakingUp { get; }

    void SetController(AnimatorController controller);

    /// <summary>The way it is going: x sideways, y forward.</summary>
    void SetMovement(Vector2 movement);

    void ToggleBattleMode(bool value);

    void ToggleGrabbedMode(bool value);

    void ToggleRunMode(bool value);

    void ToggleShock(bool value);

    void StopAttacking();

    void SetMovementSpeedNormalized(float speed);

    void SetBlock(bool value);
}
