namespace Platform.Traffic;

/// <summary>The people who walk the pavements round the viewer.</summary>
public sealed class PedestrianSystem : Population<Walker>
{
    protected override float Track => RightOfWay.Streets.Profile.Footway;

    protected override float JunctionMargin => RightOfWay.Streets.Profile.Edge;
}
