namespace Game.Combat.Enemies.Attacks;

/// <summary>The animation behind an attack.</summary>
public interface IAttackableAnimator
{
    /// <summary>The animation has reached its hit frame.</summary>
    event Action? OnAttackedEvent;

    void Attack();

    void SetSpeed(float speed);
}
