/*
 * Runs one enemy's attack in two stages. TryAttack checks the interval and the cone, starts the
 * animation and remembers the target; later the animator's hit frame calls Hit, which builds the
 * damage record and raises OnAttacked. Listeners deal the damage, so Initialize must have run for
 * an attack to land.
 */
using Game.Combat.Hits;

namespace Game.Combat.Enemies.Attacks;

/// <summary>Starts attack animations at their intervals, and makes a hit of each that reaches its hit frame.</summary>
public sealed class SimpleEnemyAttack(
    AttackSettings settings,
    EnemyBehaviorSettings behavior,
    Transform attackPoint,
    IAttackableAnimator animator,
    IEntity entity
) : IAttack, IInitializable, IDisposable
{
    private float _lastAttackTime;
    /// <summary>
    /// Attacks already started in the current combo; stays 0 when combos are off, so AttackInterval
    /// then applies throughout.
    /// </summary>
    private int _comboAttackIndex;
    private IEntity? _attackedEntity;

    // A gun joins when it is first drawn, which may be in the middle of a fight.
    private readonly Listeners<IEntity, DamageData> _onAttacked = new();

    public event Action<IEntity, DamageData>? OnAttacked
    {
        add => _onAttacked.Add(value);
        remove => _onAttacked.Remove(value);
    }

    public event Action<IEntity>? FinishedAttackPattern;

    public bool IsReadyToAttack =>
        GameTime.Now - _lastAttackTime
        > (_comboAttackIndex > 0 ? settings.ComboAttackInterval : settings.AttackInterval);

    public void Initialize() => animator.OnAttackedEvent += Hit;

    public void Dispose() => animator.OnAttackedEvent -= Hit;

    public bool TryAttack(IEntity target, float animationSpeed)
    {
        if (!IsReadyToAttack || !IsTargetInAttackAngle(target))
        {
            return false;
        }

        ResetLastAttackTime();
        animator.SetSpeed(animationSpeed);
        animator.Attack();
        _attackedEntity = target;
        // With a ComboLength of 3 the index goes 1, 2, then back to 0, so the next wait is
        // AttackInterval. The pattern finishes as the last animation starts, not when it lands.
        if (settings.UseComboAttacks && ++_comboAttackIndex >= settings.ComboLength)
        {
            _comboAttackIndex = 0;
            FinishedAttackPattern?.Invoke(entity);
        }

        return true;
    }

    public void ResetLastAttackTime() => _lastAttackTime = GameTime.Now;

    /// <summary>
    /// Compares the cosine of the angle to the target, so a larger threshold means a narrower cone.
    /// </summary>
    public bool IsTargetInAttackAngle(IEntity target) =>
        Vector3.Dot(Vectors.Direction(attackPoint.Position, target.Transform.Position), attackPoint.Forward)
        > behavior.DotProductToAttack;

    private void Hit()
    {
        if (_attackedEntity is { } target)
        {
            _onAttacked.Raise(target, new DamageData(settings.Damage, attackPoint.Position, entity, target));
        }
    }
}
