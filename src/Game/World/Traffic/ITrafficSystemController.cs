namespace Game.World.Traffic;

/// <summary>The switch with which missions clear the streets of cars and walkers.</summary>
public interface ITrafficSystemController
{
    Transform TrafficRoot { get; }

    void Enable();

    void Disable();
}
