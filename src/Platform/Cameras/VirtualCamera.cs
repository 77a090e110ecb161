namespace Platform.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> may show. Of those that are live, the one with the highest
/// priority is shown, and among equals the one enabled last.
/// </summary>
public class VirtualCamera : Component
{
    private bool _hasSettled;

    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 50f;

    /// <summary>How long the view takes to come over to this camera; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1f;

    public Transform? LookAt { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>Turns it to <see cref="LookAt"/>. Without either, it keeps its object's rotation.</summary>
    public Composer? Composer { get; set; }

    /// <summary>Carries it along with <see cref="Follow"/>. Without either, it keeps its object's position.</summary>
    public Transposer? Transposer { get; set; }

    /// <summary>Whether the view moves in front of any wall between it and <see cref="LookAt"/>.</summary>
    public bool AvoidsWalls { get; init; }

    internal virtual CameraShot Shoot(float seconds, CameraBrain brain)
    {
        if (Transposer is not null && Follow is { Exists: true } follow)
        {
            var place = follow.Position + Rotations.Yaw(follow.Forward.Yaw) * Transposer.FollowOffset;
            Transform.Position = Vector3.Lerp(Transform.Position, place, ShareOfTheWay(Transposer.Damping, seconds));
        }

        var subject = LookAt is { Exists: true } ? LookAt.Position : default(Vector3?);
        if (Composer is not null && subject is { } origin)
        {
            var aim = origin + Rotations.Yaw(LookAt!.Forward.Yaw) * Composer.TrackedObjectOffset;
            var wanted = Vectors.Direction(Transform.Position, aim);
            Transform.Forward = Vector3.Lerp(Transform.Forward, wanted, ShareOfTheWay(Composer.Damping, seconds));
        }

        _hasSettled = true;
        return new CameraShot(Transform.Position, Transform.Rotation, FieldOfView, AvoidsWalls ? subject : null);
    }

    protected override void WhenEnabled() => _hasSettled = false;

    /// <summary>A damping is the seconds in which all but a hundredth of the way is covered.</summary>
    private protected static float Damp(float damping, float seconds) =>
        damping > 0f ? 1f - MathF.Pow(0.01f, seconds / damping) : 1f;

    private float ShareOfTheWay(float damping, float seconds) => _hasSettled ? Damp(damping, seconds) : 1f;
}

/// <summary>How a virtual camera aims.</summary>
public sealed class Composer
{
    /// <summary>Metres from the target to the point aimed at, along the target's heading.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>Seconds that the aim takes to catch up.</summary>
    public float Damping { get; init; } = 0.5f;
}

/// <summary>How a virtual camera follows.</summary>
/// <param name="FollowOffset">Metres from the target, along its heading.</param>
/// <param name="Damping">Seconds that the camera takes to catch up.</param>
public sealed record Transposer(Vector3 FollowOffset, float Damping = 0f);
