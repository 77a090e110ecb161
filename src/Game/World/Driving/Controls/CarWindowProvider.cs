namespace Game.World.Driving.Controls;

/// <summary>Hands the drive controls to the services that they in turn depend on.</summary>
public sealed class CarWindowProvider
{
    public CarWindow? Window { get; set; }
}
