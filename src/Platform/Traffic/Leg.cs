namespace Platform.Traffic;

/// <summary>A car's way down one street and through the junction at its end, measured in metres from where the lane begins.</summary>
internal readonly record struct Leg(Street Street, Compass Exit, StreetProfile Profile)
{
    /// <summary>The length of a quadratic curve round a right angle, per metre of its arms.</summary>
    private const float CurveLength = 1.623f;

    /// <summary>Where the junction begins.</summary>
    public float LaneLength => Street.Length - 2 * Profile.Edge;

    public float Length => LaneLength + (Turns ? CurveLength * Reach : 2 * Profile.Edge);

    public bool Turns => Exit != Street.Way;

    public Street Next => new(Street.To, Exit);

    public Passage Passage => new(Street.Way.Opposite(), Exit);

    /// <summary>From the junction's edge to where the two lanes cross.</summary>
    private float Reach => Profile.Edge + (Exit == Street.Way.Right() ? -Profile.Lane : Profile.Lane);

    /// <summary>Takes any exit but the way back, and prefers to go straight on.</summary>
    public static Leg Along(Street street, StreetProfile profile)
    {
        const float StraightOn = 0.5f;
        Compass exit;
        do
        {
            exit =
                Chance.Roll(StraightOn) ? street.Way
                : Chance.Roll(0.5f) ? street.Way.Right()
                : street.Way.Left();
        } while (street.To[exit] is null);

        return new Leg(street, exit, profile);
    }

    /// <summary>Beyond its end it runs on down the next street.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= LaneLength || !Turns)
        {
            return Street.Point(Profile.Edge + distance, Profile.Lane);
        }

        if (distance >= Length)
        {
            return Next.Point(Profile.Edge + distance - Length, Profile.Lane);
        }

        var share = (distance - LaneLength) / (Length - LaneLength);
        var entry = PointAt(LaneLength);
        var apex = entry + Street.Way.Direction() * Reach;
        return Vector3.Lerp(Vector3.Lerp(entry, apex, share), Vector3.Lerp(apex, PointAt(Length), share), share);
    }
}
