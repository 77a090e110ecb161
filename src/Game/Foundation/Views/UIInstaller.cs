using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Binds the two canvases of the city.</summary>
public sealed class UIInstaller(Template<Canvas> screenCanvas, Template<Canvas> expandedCanvas) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<UserInterface>(screenCanvas);
        binder.Bind<CanvasExpanded>(expandedCanvas);
    }
}
