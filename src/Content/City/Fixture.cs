namespace Content.City;

/// <summary>A solid piece of street furniture: its footprint on the ground and how tall it stands, in metres.</summary>
/// <param name="Fitting">What a light piece is, which is drawn on its own so that a car can knock it down.</param>
/// <param name="Yaw">Which way such a piece faces, in degrees.</param>
public readonly record struct Fixture(Area Footprint, float Height, FittingKind? Fitting = null, float Yaw = 0)
{
    public static Fixture Post(Vector3 foot, float radius, float height) => new(Area.Around(foot, radius * 2), height);
}

/// <summary>The light pieces of street furniture, which give way to a car.</summary>
public enum FittingKind
{
    Lamp,
    Hydrant,
}
