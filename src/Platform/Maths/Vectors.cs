namespace Platform.Maths;

/// <summary>The world's axes (x right, y up, z forward) and what the game does with vectors.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    private const float NoLength = 1e-5f;

    /// <summary>The unit vector from one point to another; zero when they meet.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => (to - from).Normalized();

    /// <summary>The same, seen from above.</summary>
    public static Vector3 FlatDirection(Vector3 from, Vector3 to) => (to - from).Flat().Normalized();

    public static float FlatDistance(Vector3 a, Vector3 b) => (b - a).Flat().Length();

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        current + (target - current).ClampLength(maxStep);

    /// <summary>The angle between two vectors in degrees; 0 when either has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalars.RadiansToDegrees;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => vector.LengthSquared() < NoLength * NoLength;

        public bool HasNaN => !float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalars.RadiansToDegrees;

        /// <summary>The place on the ground plan.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Unlike <see cref="Vector3.Normalize"/>, gives zero for a vector without direction.</summary>
        public Vector3 Normalized() => vector.Length() is > NoLength and var length ? vector / length : Vector3.Zero;

        public Vector3 Flat() => vector with { Y = 0f };

        public Vector3 MirroredX() => vector with { X = -vector.X };

        public Vector3 ClampLength(float max) =>
            vector.LengthSquared() > max * max ? Vector3.Normalize(vector) * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized() => vector.Length() is > NoLength and var length ? vector / length : Vector2.Zero;

        /// <summary>A place on the ground plan as a point of the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
