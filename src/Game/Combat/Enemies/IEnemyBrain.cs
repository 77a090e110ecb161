namespace Game.Combat.Enemies;

/// <summary>What the body of an enemy or a boss asks of the brain that fights for it.</summary>
public interface IEnemyBrain
{
    void SetActive(bool active);

    /// <summary>A pause holds the brain whatever its script wants, and gives it back as the script has left it.</summary>
    void SetPaused(bool paused);

    /// <summary>A target that cannot be damaged is ignored.</summary>
    void SetTargetToAttack(IEntity target);

    void ForgetTarget();

    void SetActiveAttacker(bool active);

    /// <summary>Lets go of whatever it was doing and goes limp.</summary>
    void StartRagdoll();

    /// <summary>Stands up from where the body lies.</summary>
    void WakeUp();

    /// <summary>Puts it on its feet with nothing in hand.</summary>
    void Reset();
}
