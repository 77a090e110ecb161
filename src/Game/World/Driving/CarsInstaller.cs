/*
 * Registers the driving services in one scope, sharing the config as an instance and handing the
 * window template to its factory.
 */
using Game.World.Driving.Controls;

namespace Game.World.Driving;

/// <summary>Binds the driving of cars. The progress is loaded before the unlock is checked.</summary>
public sealed class CarsInstaller(CarsConfig config, Template<CarWindow> windowTemplate) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(config);
        // Has to precede CarsFeatureActivator: loading replaces Data, so a flag set before it
        // would be lost.
        binder.Bind<CarsProgressController>();
        binder.Bind<CarsFeatureActivator>();
        binder.Bind<CarWindowFactory>(windowTemplate);
        binder.Bind<CarWindowProvider>();
        binder.Bind<CarsContainer>();
        binder.Bind<CarsTutorial>();
        binder.Bind<CarsController>();
        binder.Bind<CarFinder>();
        binder.Bind<CarExitFinder>();
        binder.Bind<CarFactory>();
    }
}
