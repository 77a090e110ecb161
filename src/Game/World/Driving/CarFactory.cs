/*
 * Returns a car that was already converted as it is; otherwise builds its template in the same
 * place, converts that and moves the street car out of the way, so the car's config must have a
 * Template.
 */
using Game.World.Cars;

namespace Game.World.Driving;

/// <summary>Swaps a car of the street for its drivable twin.</summary>
public sealed class CarFactory(Scope scope)
{
    public IEntity CreateOrGet(IEntity car)
    {
        if (car.GetComponent<CarFromVehicleTransporter>().Transported)
        {
            return car;
        }

        var twin = scope.Instantiate(car.GetComponent<CarConfig>().Template!, car.Transform.Parent);
        twin.Transform.SetPose(car.Transform.Position, car.Transform.Rotation);
        twin.GetComponent<CarFromVehicleTransporter>().Transport();
        car.Transform.Position = GameConstants.DisablePosition;
        return twin;
    }
}
