using Game.Bosses.Spawning;
using Game.Combat.Enemies;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Interface.HealthBars;
using Platform.Ui;

namespace Game.Missions;

/// <summary>What the boss missions share: a boss that attacks at once under its health bar, and the warp of the hero.</summary>
public sealed class MissionsHelper(
    BigBossFactory bigBossFactory,
    IBossHealthBarService healthBar,
    IOctopusService octopusService
)
{
    public IEntity CreateBoss(EntityType type, Vector3 point, Sprite icon, Action onDeath)
    {
        var boss = bigBossFactory.Create(type, point);
        var health = boss.GetComponent<IHealth>();
        healthBar.Create(health, icon);
        health.OnEnded += onDeath;
        var enemy = boss.GetComponent<IEnemy>();
        enemy.Attack(octopusService.Get());
        enemy.SetActiveBrain(true);
        enemy.SetActiveAttacker(true);
        return boss;
    }

    /// <summary>A dead boss is left lying until its pool takes it back.</summary>
    public void DestroyBoss(IEntity? boss, Action onDeath)
    {
        if (boss is null)
        {
            return;
        }
        var health = boss.GetComponent<IHealth>();
        health.OnEnded -= onDeath;
        if (health.IsAlive)
        {
            bigBossFactory.Destroy(boss);
        }
        healthBar.Release();
    }

    public void WrapOctopus(Vector3 point, Vector3 lookAt)
    {
        var octopus = octopusService.Get();
        octopus
            .GetComponent<CharacterMoveManager>()
            .WrapTo(point, lookAt, octopus.GetComponent<TentaclesManager>().MoveLegsToNewPoint);
    }
}
