using Game.Foundation.Views;

namespace Game.World.Driving.Controls;

/// <summary>Keeps the drive controls on the screen for as long as the city lives.</summary>
public sealed class CarWindowFactory(
    IUserInterface userInterface,
    CarWindowProvider provider,
    Template<CarWindow> windowTemplate
) : IInitializable, IDisposable
{
    public void Initialize() => provider.Window = userInterface.SpawnToCanvas(windowTemplate, DrawingLayer.Display);

    public void Dispose()
    {
        provider.Window?.Transform.Destroy();
        provider.Window = null;
    }
}
