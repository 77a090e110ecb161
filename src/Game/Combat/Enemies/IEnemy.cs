using System.Diagnostics.CodeAnalysis;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Movement;

namespace Game.Combat.Enemies;

/// <summary>An ordinary enemy or a boss, as missions, pools and the pursuit see it. Every event carries its entity.</summary>
public interface IEnemy
{
    event Action<IEntity>? OnReadyToFight;

    /// <summary>It has been grabbed, knocked over or killed.</summary>
    event Action<IEntity>? OnUnreadyToFight;

    event Action<IEntity>? OnDead;

    bool TryGetAttack([NotNullWhen(true)] out IAttack? attack);

    void SetActiveBrain(bool active);

    /// <summary>Makes it whole for a new life.</summary>
    void Reset();

    void Attack(IEntity target);

    /// <summary>An active attacker closes in and strikes; the others keep their distance.</summary>
    void SetActiveAttacker(bool active);

    void ForgetTarget();

    void MoveTo(Vector3 point, MovementSpeedType speed);

    /// <summary>Goes limp, and does not get up by itself.</summary>
    void EnableRagdoll();
}
