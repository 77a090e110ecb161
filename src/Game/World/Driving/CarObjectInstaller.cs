/*
 * Assembles what a car is made of from the parts set on this installer. Health, grabbing, throwing
 * and damage are bound for every car. The traffic vehicle, the denting and the driving parts
 * depend on what this car has been given.
 */
using Game.Combat.Damage;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.World.Cars;
using Platform.Particles;
using Platform.Physics;
using Platform.Traffic;
using Platform.Visuals;

namespace Game.World.Driving;

/// <summary>Binds the scope of one car, whether it is part of the traffic, parked or driven.</summary>
public sealed class CarObjectInstaller : IInstaller
{
    public required CarConfig CarConfig { get; init; }
    public required TrafficVehicle? Vehicle { get; init; }
    public required ParticleSystem Smoke { get; init; }
    public required ParticleSystem Fire { get; init; }
    public required Transform PointToGrab { get; init; }

    /// <summary>All that is seen of the car.</summary>
    public required Transform Body { get; init; }

    public required Transform Center { get; init; }

    /// <summary>Without it the car never dents.</summary>
    public MorphRenderer? Panels { get; init; }

    public required CarController Controller { get; init; }
    public required CarFromVehicleTransporter Transporter { get; init; }

    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(CarConfig);
        binder.Bind<EntityInfo>(CarConfig.EntityType, Center);
        // Left unbound for a car that has no traffic vehicle.
        if (Vehicle is not null)
        {
            binder.BindInstance(Vehicle);
        }

        binder.Bind<CarBrain>(Body, binder.Root.Get<Rigidbody>());
        binder.Bind<Health>(CarConfig.Health);
        binder.Bind<GrabbableObject>(binder.Root, PointToGrab, true);
        binder.Bind<ThrowableObject>();
        binder.Bind<AttackableObject>();
        // Both are particle systems, so only their order tells them apart: smoke first, then fire,
        // as the constructor of DamageableCar lists them.
        binder.Bind<DamageableCar>(Smoke, Fire);
        binder.Bind<GroundHittable>();
        binder.BindComponent<CollisionDetector>();
        if (Panels is not null)
        {
            binder.Bind<CarDeformer>(Panels);
        }

        // CarRegister is what puts the car into CarsContainer, where CarFinder looks, so a car
        // with CanUsed off is never offered to the hero.
        if (Controller.CanUsed)
        {
            binder.Bind<CarRegister>();
            binder.BindInstance(Controller);
            binder.BindInstance(Transporter);
        }
    }
}
