/*
 * Passes each landed attack's record to the target's IDamageable from Initialize to Dispose; the
 * target must have that component.
 */
using Game.Combat.Hits;

namespace Game.Combat.Enemies.Attacks;

/// <summary>Deals an ordinary enemy's hits to their target.</summary>
public sealed class SimpleEnemyAttackController(IAttack attack) : IInitializable, IDisposable
{
    public void Initialize() => attack.OnAttacked += Deal;

    public void Dispose() => attack.OnAttacked -= Deal;

    private static void Deal(IEntity target, DamageData hit) => target.GetComponent<IDamageable>().DealDamage(hit);
}
