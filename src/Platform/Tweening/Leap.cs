namespace Platform.Tweening;

/// <summary>
/// The flight of a thrown body from one point to another: rising by a height, in metres, and falling under a gravity, in metres
/// per second squared, for as long as that takes. A point above the start raises the rise to reach it.
/// </summary>
public readonly record struct Leap(Vector3 From, Vector3 To, float Rise, float Gravity)
{
    private float Lift => MathF.Sqrt(2f * Gravity * MathF.Max(Rise, To.Y - From.Y));

    public float Seconds
    {
        get
        {
            var lift = Lift;
            return (lift + MathF.Sqrt(lift * lift + 2f * Gravity * (From.Y - To.Y))) / Gravity;
        }
    }

    /// <summary>Where the body is at a share of the flight, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1f)
        {
            return To;
        }

        var seconds = Seconds;
        return Vector3.Lerp(From, To, share) with
        {
            Y = From.Y + (Lift - Gravity * seconds * share / 2f) * seconds * share,
        };
    }
}
