namespace Platform.Traffic;

/// <summary>The cars that drive round the viewer.</summary>
public sealed class TrafficComponent : Population<TrafficVehicle>
{
    protected override float Track => RightOfWay.Streets.Profile.Lane;

    // A newcomer must not appear in front of a car that has its place in a junction's queue already.
    protected override float JunctionMargin => RightOfWay.Streets.Profile.Edge + TrafficVehicle.QueueingDistance + 4;
}
