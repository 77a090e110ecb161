/*
 * Registers AttributionService, whose Initialize connects the store kit's attribution.
 */
namespace Game.Foundation.Store;

/// <summary>Binds the install attribution.</summary>
public sealed class AttributionInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<AttributionService>();
}
