namespace Game.Progression.Lootboxes;

/// <summary>Binds the templates that all chests share.</summary>
public sealed class LootboxesInstaller(Template<LootboxGUI> gui, Template<LootboxMoneyAnimation> moneyAnimation)
    : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(gui);
        binder.BindInstance(moneyAnimation);
    }
}
