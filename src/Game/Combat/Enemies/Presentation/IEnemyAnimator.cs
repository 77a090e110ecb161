using Platform.Animation;

namespace Game.Combat.Enemies.Presentation;

/// <summary>What an ordinary enemy's brain asks of its body.</summary>
public interface IEnemyAnimator : IRagdollAnimator
{
    bool IsWakingUp { get; }

    /// <summary>Its manner: how it stands, walks and runs. The clips of the item in its hand still play over it.</summary>
    void SetController(AnimatorController controller);

    /// <summary>The clips that go with the item in its hand, over its manner.</summary>
    void SetItemController(AnimatorController controller);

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
