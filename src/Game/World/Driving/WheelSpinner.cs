namespace Game.World.Driving;

/// <summary>Rolls the wheels of a car that the traffic drives.</summary>
public sealed class WheelSpinner(CarController controller) : Component, IUpdate
{
    public void Update()
    {
        if (controller.Rigidbody.Velocity != Vector3.Zero)
        {
            controller.RollWheels();
        }
    }
}
