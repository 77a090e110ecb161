namespace Platform.Traffic;

/// <summary>The cross-section of every street, in metres from its centre line.</summary>
/// <param name="Lane">The middle of a driving lane; traffic keeps to the right.</param>
/// <param name="Kerb">Where the road ends and the pavement begins.</param>
/// <param name="Footway">The line that people walk along, and cross the side streets on.</param>
/// <param name="Edge">Where the pavement ends; cars wait this far from the centre of a junction.</param>
public sealed record StreetProfile(float Lane, float Kerb, float Footway, float Edge);
