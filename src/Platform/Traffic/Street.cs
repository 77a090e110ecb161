namespace Platform.Traffic;

/// <summary>The stretch between two neighbouring junctions, seen in one direction of travel.</summary>
public readonly record struct Street(Junction From, Compass Way)
{
    public Junction To => From[Way]!;

    public float Length => Vector3.Distance(From.Position, To.Position);

    public Vector3 Middle => (From.Position + To.Position) / 2;

    public Street Reversed => new(To, Way.Opposite());

    /// <summary>Only its ends and way: the record's own printing would follow its reverse, and that one's, for ever.</summary>
    public override string ToString() => $"{Way} from {From.Position} to {To.Position}";

    /// <summary>The point so far along from the first junction and so far right of the centre line.</summary>
    public Vector3 Point(float along, float right) =>
        From.Position + (Way.Direction() * along) + (Way.Right().Direction() * right);
}
