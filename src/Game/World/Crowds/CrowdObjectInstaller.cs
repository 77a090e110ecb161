/*
 * Gives one zone its distance trigger, its three kinds of crowd and the controller that chooses
 * among them.
 */
using Game.Foundation.Triggers;

namespace Game.World.Crowds;

/// <summary>Binds the scope of one crowd zone.</summary>
public sealed class CrowdObjectInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<OctopusDistanceTrigger>();
        binder.Bind<TalkingCrowd>();
        binder.Bind<DancingCrowd>();
        binder.Bind<TrainingCrowd>();
        // A crowd missing from this list would never be picked, even if bound above.
        binder.BindFactory(scope => new CrowdZoneController(
            [scope.Resolve<TalkingCrowd>(), scope.Resolve<DancingCrowd>(), scope.Resolve<TrainingCrowd>()],
            scope.Resolve<OctopusDistanceTrigger>(),
            binder.Root
        ));
    }
}
