/*
 * Listens to one walker's damage and starts a battle with the enemy settings of that walker's
 * kind.
 */
using Game.Combat.Hits;

namespace Game.World.Pedestrians.Battles;

/// <summary>Calls up a walker's friends when the hero hurts her.</summary>
public sealed class PedestrianEnemiesActivator(
    PedestrianConfig config,
    IDamageable damageable,
    PedestrianEnemiesBattleController battleController
) : IInitializable, IDisposable
{
    public void Initialize() => damageable.OnDamaged += StartBattle;

    public void Dispose() => damageable.OnDamaged -= StartBattle;

    private void StartBattle(DamageData data)
    {
        // A null source fails this pattern too, so damage without a known dealer starts nothing.
        if (data.Source is { IsHero: true })
        {
            battleController.Start(config.Enemy);
        }
    }
}
