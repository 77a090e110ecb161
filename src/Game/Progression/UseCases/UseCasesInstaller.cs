using Game.Progression.Skills;
using Game.Progression.Skins;

namespace Game.Progression.UseCases;

/// <summary>Binds the small services that tie missions, progress and interface together. It follows the interface's.</summary>
public sealed class UseCasesInstaller : IInstaller
{
    public required CharacterConfig Goblin { get; init; }
    public required SkillConfig SuperAttack { get; init; }
    public required SkillConfig Grenade { get; init; }
    public required SkillConfig Electroshock { get; init; }

    public void InstallBindings(Binder binder)
    {
        binder.Bind<GoblinOpener>(Goblin);
        binder.Bind<CharacterSkinManager>();
        binder.Bind<SuperAttackButtonShower>(SuperAttack);
        binder.Bind<ElectroshockButtonShower>(Electroshock);
        binder.Bind<GrenadeButtonShower>(Grenade);
        binder.Bind<SkillsOpener>(SuperAttack);
    }
}
