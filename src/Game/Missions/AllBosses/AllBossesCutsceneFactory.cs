using Game.Bosses.Presentation;
using Game.Bosses.Spawning;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Hero;
using Platform.Animation;

namespace Game.Missions.AllBosses;

/// <summary>Makes and removes the real bosses of the staged brawl, whom nothing can hurt.</summary>
public sealed class AllBossesCutsceneFactory(BigBossFactory bigBossFactory, IOctopusService octopusService)
{
    private readonly List<IEntity> _bosses = [];

    /// <summary>The boss takes over from a figure in mid-motion, and attacks.</summary>
    public void CreateBoss(EntityType kind, Animator figure)
    {
        var boss = bigBossFactory.Create(kind, figure.Transform.Position);
        boss.Transform.Rotation = figure.Transform.Rotation;
        boss.GetComponent<IBigBossAnimator>().CopyStateFrom(figure);
        boss.GetComponent<IDamageable>().OverridenDamageValue = 0f;
        var enemy = boss.GetComponent<IEnemy>();
        enemy.Attack(octopusService.Get());
        enemy.SetActiveBrain(true);
        enemy.SetActiveAttacker(true);
        _bosses.Add(boss);
    }

    public void DestroyBosses()
    {
        foreach (var boss in _bosses)
        {
            boss.GetComponent<IDamageable>().OverridenDamageValue = IDamageable.NoOverride;
            bigBossFactory.Destroy(boss);
        }

        _bosses.Clear();
    }
}
