/*
 * Searches the registered cars for the nearest one to the hero's centre that is active and not
 * held, or gives null.
 */
using Game.Combat.Hits;
using Game.Hero;

namespace Game.World.Driving;

/// <summary>Finds the car that the hero could get into.</summary>
public sealed class CarFinder(CarsContainer container, IOctopusService octopusService, CarsConfig config)
{
    public IEntity? FindNearestCar()
    {
        var hero = octopusService.Get().Center.Position;
        // Starting from the limit makes one comparison do both jobs: a car at exactly this
        // distance is already too far.
        var nearestDistance = config.DistanceToGetIn;
        IEntity? nearest = null;
        for (var i = 0; i < container.Items.Count; i++)
        {
            var car = container.Items[i];
            var distance = Vector3.Distance(car.Center.Position, hero);
            if (distance < nearestDistance && car.Transform.IsActive && !car.IsHeld)
            {
                (nearest, nearestDistance) = (car, distance);
            }
        }

        return nearest;
    }
}
