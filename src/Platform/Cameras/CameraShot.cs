namespace Platform.Cameras;

/// <summary>What a virtual camera wants the screen to show in one frame.</summary>
/// <param name="Subject">The point that no wall may hide, if there is one.</param>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector3? Subject)
{
    public static CameraShot Blend(CameraShot from, CameraShot to, float t)
    {
        var (position, subject) = (Vector3.Lerp(from.Position, to.Position, t), default(Vector3?));
        if (from.Subject is { } first && to.Subject is { } second)
        {
            // Two views of one subject swing round it, where a straight line would cut through it.
            subject = Vector3.Lerp(first, second, t);
            var distance = float.Lerp(Vector3.Distance(from.Position, first), Vector3.Distance(to.Position, second), t);
            position = subject.Value + Vectors.Direction(subject.Value, position) * distance;
        }

        var rotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);
        return new CameraShot(position, rotation, float.Lerp(from.FieldOfView, to.FieldOfView, t), subject);
    }
}
