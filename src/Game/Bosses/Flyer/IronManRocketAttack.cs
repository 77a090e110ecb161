using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Flyer;

/// <summary>Fires one rocket from the ground.</summary>
public sealed class IronManRocketAttack(
    EnemyBehaviourHelper helper,
    ShootAttackFactory factory,
    IronManRocketAttackConfig config,
    IronManObjectConfig launcher
) : ShootAttackBehaviour(helper, factory, config)
{
    /// <summary>Fires one rocket now, whatever the brain is doing, unless the boss leaves the city first.</summary>
    public async Task PlayAttackAsync()
    {
        var attack = CreateAttack();
        do
        {
            await Wait.EndOfFrame();
        } while (Helper.Bottom.IsActive && attack.Execute() != NodeState.Success);
    }

    protected override Node CreateAttack() => Factory.CreateAttack(Config.Bullet, launcher.PlayLaunch);
}

/// <summary>The settings of a shot that is a rocket.</summary>
public sealed record IronManRocketAttackConfig : ShootAttackConfig
{
    public override Type Implementation => typeof(IronManRocketAttack);
}
