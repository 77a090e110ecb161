namespace Game.World.Capsules;

/// <summary>Binds the capsules' services. Saved capsules take the hero's arms as they are placed, so it follows the hero's.</summary>
public sealed class VacuumCapsuleServiceInstaller(
    Template<IEntity> template,
    IReadOnlyList<VacuumCapsuleConfig> configs
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var configsById = configs.ToDictionary(config => config.CapsuleId);
        binder.Bind<VacuumCapsuleFactory>(template);
        binder.Bind<VacuumCapsuleTaskManager>(configsById);
        binder.Bind<VacuumCapsuleService>(configsById);
    }
}
