namespace Content.City;

/// <summary>A solid piece of street furniture: its footprint on the ground and how tall it stands, in metres.</summary>
public readonly record struct Fixture(Area Footprint, float Height)
{
    public static Fixture Post(Vector3 foot, float radius, float height) => new(Area.Around(foot, radius * 2), height);
}
