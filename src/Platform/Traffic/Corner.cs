namespace Platform.Traffic;

/// <summary>One of the four corners of the pavement at a junction, named by the two sides that it lies on.</summary>
internal readonly record struct Corner(Junction Junction, Compass Side, Compass OtherSide)
{
    public Vector3 Position(StreetProfile profile) =>
        Junction.Position + (Side.Direction() + OtherSide.Direction()) * profile.Footway;

    /// <summary>The next corner that way, or null where the pavement does not go on.</summary>
    public Corner? Towards(Compass way)
    {
        if (!LeadsAway(way))
        {
            return new Corner(Junction, way, Flank(way));
        }

        return Junction[way] is { } next ? new Corner(next, way.Opposite(), Flank(way)) : null;
    }

    /// <summary>The arm of the junction that a walker going that way must cross, if any.</summary>
    public Compass? RoadCrossed(Compass way) => !LeadsAway(way) && Junction[Flank(way)] is not null ? Flank(way) : null;

    private bool LeadsAway(Compass way) => way == Side || way == OtherSide;

    private Compass Flank(Compass way) => Side == way || Side == way.Opposite() ? OtherSide : Side;
}
