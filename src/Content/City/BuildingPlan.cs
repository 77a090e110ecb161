namespace Content.City;

/// <summary>One climbable box with a flat roof. An upper storey that is set back is a building of its own, with a raised base.</summary>
/// <param name="Style">How it is painted.</param>
/// <param name="Footprint">Its outline.</param>
/// <param name="Top">The height of its roof.</param>
/// <param name="Seed">Picks its colours and ornaments.</param>
/// <param name="Base">The height that its walls start at.</param>
public sealed record BuildingPlan(BuildingStyle Style, Area Footprint, float Top, int Seed, float Base = 0)
{
    public Vector3 Centre => Footprint.At(0.5f, 0.5f, (Base + Top) / 2);

    public Vector3 Size => new(Footprint.Width, Top - Base, Footprint.Depth);

    public Vector3 RoofCentre => Footprint.At(0.5f, 0.5f, Top);
}

/// <summary>The kinds of architecture in the city.</summary>
public enum BuildingStyle
{
    GlassTower,
    StoneTower,
    Townhouse,
    House,
    Warehouse,
    Containers,
    Bank,
    ClockTower,
}
