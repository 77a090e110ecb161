namespace Platform.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns a vector.</summary>
public static class Rotations
{
    /// <summary>Applies z, then x (positive looks down), then y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Scalars.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => Around(Vector3.Up, degrees);

    public static Quaternion Around(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalars.DegreesToRadians);

    /// <summary>Turns +z to a direction, upright; the identity for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x.IsNearZero)
        {
            return FromTo(Vector3.Forward, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn from one direction to another; the identity when either is zero.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        var helper = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
        return Around(Vector3.Cross(from, helper).Normalized(), 180f);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalars.RadiansToDegrees;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, from -180 to 180.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
            var radians =
                MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
            return radians * Scalars.RadiansToDegrees;
        }
    }
}
