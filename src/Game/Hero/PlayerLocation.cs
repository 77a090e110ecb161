namespace Game.Hero;

/// <summary>
/// Where the player is: the hero on foot, or the car that he drives while the hero himself is parked out of the world.
/// Every rule that measures a distance to the player reads it here.
/// </summary>
public sealed class PlayerLocation(IOctopusService octopusService)
{
    private Transform? _vehicle;

    /// <summary>The hero's transform, or the driven car's.</summary>
    public Transform Transform => _vehicle ?? octopusService.Get().Transform;

    public Vector3 Position => Transform.Position;

    public void EnterVehicle(Transform vehicle) => _vehicle = vehicle;

    public void LeaveVehicle() => _vehicle = null;
}
