/*
 * Fills a helicopter's scope with its movement and the brain that steers it, which gets the
 * scope's root as its transform.
 */
using Game.Combat.Movement;

namespace Game.World.Helicopters;

/// <summary>Binds the helicopter's own scope.</summary>
public sealed class HelicopterInstaller(HelicopterConfig config, Transform passenger) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<SimpleMovement>(config.MovementConfig);
        binder.Bind<HelicopterBrain>(config, binder.Root, passenger);
    }
}
