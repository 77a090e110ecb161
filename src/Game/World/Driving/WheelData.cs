namespace Game.World.Driving;

/// <summary>Only front wheels steer.</summary>
public enum WheelPosition
{
    Front = 0,
    Back = 1,
    Other = 2,
}

/// <summary>One wheel of a car.</summary>
/// <param name="Position">Its place on the car.</param>
/// <param name="PhysicsTransform">Where its forces act, and its axes.</param>
/// <param name="GraphicsTransform">The visible wheel, a child of the other.</param>
public readonly record struct WheelData(
    WheelPosition Position,
    Transform PhysicsTransform,
    Transform GraphicsTransform
);
