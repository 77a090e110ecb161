namespace Game.Progression.Rewards;

/// <summary>Binds the table of prizes, their receiver, and the handlers that pay for capsule tasks and missions.</summary>
public sealed class RewardServiceInstaller(RewardsConfig rewardsConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(rewardsConfig);
        binder.Bind<RewardReceiver>();
        binder.Bind<CapsuleRewardHandler>();
        binder.Bind<MissionRewardHandler>();
    }
}
