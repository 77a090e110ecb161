/*
 * Binds DamageViewController and passes the view template along as an argument for it.
 */
namespace Game.Combat.DamageNumbers;

/// <summary>Binds the damage numbers.</summary>
public sealed class DamageViewInstaller(Template<DamageView> viewTemplate) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<DamageViewController>(viewTemplate);
}
