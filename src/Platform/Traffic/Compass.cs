namespace Platform.Traffic;

/// <summary>The four ways a street can run, clockwise from +z.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

/// <summary>Turns and directions on the compass.</summary>
public static class CompassExtensions
{
    public const int Points = 4;

    public static Compass Right(this Compass way) => (Compass)(((int)way + 1) % Points);

    public static Compass Opposite(this Compass way) => way.Right().Right();

    public static Compass Left(this Compass way) => way.Opposite().Right();

    public static float Yaw(this Compass way) => (int)way * 90f;

    public static Vector3 Direction(this Compass way) =>
        way switch
        {
            Compass.North => Vector3.UnitZ,
            Compass.East => Vector3.UnitX,
            Compass.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };
}
