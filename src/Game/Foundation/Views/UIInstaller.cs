/*
 * Registers the two classes that put views on canvases, so that the container can build and inject
 * them.
 */
namespace Game.Foundation.Views;

/// <summary>Binds the city's canvases.</summary>
public sealed class UIInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<UserInterface>();
        binder.Bind<CanvasExpanded>();
    }
}
