namespace Game.Combat.Enemies.Presentation;

/// <summary>The animations of a body that can fall limp and stand up again.</summary>
public interface IRagdollAnimator
{
    /// <summary>Freezes the body in its pose.</summary>
    void Disable();

    void Enable();

    void WakeUp(bool isFacingDownwards);
}
