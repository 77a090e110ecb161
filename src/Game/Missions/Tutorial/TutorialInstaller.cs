/*
 * Passes the config to the robbery and the mission, while the jump helper is bound without it.
 */
namespace Game.Missions.Tutorial;

/// <summary>Binds the tutorial and its helpers.</summary>
public sealed class TutorialInstaller(TutorialConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<JumpAssist>();
        binder.Bind<BankRobbery>(config);
        binder.Bind<TutorialMission>(config);
    }
}
