/*
 * Binds one chest's controller, passing the scope's root as its transform along with this chest's
 * own trigger, animation and prize.
 */
using Game.Foundation.Triggers;
using Game.Progression.Rewards;

namespace Game.Progression.Lootboxes;

/// <summary>The scope of one chest.</summary>
public sealed class LootboxObjectInstaller(
    OctopusDistanceTrigger trigger,
    LootboxOpenAnimation openAnimation,
    MoneyRewardConfig moneyRewardConfig
) : IInstaller
{
    public void InstallBindings(Binder binder) =>
        binder.Bind<LootboxController>(binder.Root, trigger, openAnimation, moneyRewardConfig);
}
