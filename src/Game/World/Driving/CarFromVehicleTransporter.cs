namespace Game.World.Driving;

/// <summary>Turns a fresh car of the street into one that can be driven.</summary>
/// <param name="controller">The car's own.</param>
/// <param name="componentsToRemove">What only a car of the street uses.</param>
public sealed class CarFromVehicleTransporter(CarController controller, IReadOnlyList<Component> componentsToRemove)
    : Component
{
    public bool Transported { get; private set; }

    public void Transport()
    {
        foreach (var component in componentsToRemove)
        {
            component.IsEnabled = false;
        }

        foreach (var (_, physics, graphics) in controller.Wheels)
        {
            physics.LocalPosition = physics.LocalPosition with { Y = graphics.LocalPosition.Y };
            graphics.LocalPosition = Vector3.Zero;
        }

        Transported = true;
    }
}
