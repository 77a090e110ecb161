namespace Game.Foundation.Currency;

/// <summary>Binds the soft currency, in a scope that starts after the save state has loaded.</summary>
public sealed class MoneyStorageInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<MoneyStorage>();
}
