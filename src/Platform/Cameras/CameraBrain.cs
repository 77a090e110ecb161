using Platform.Visuals;

namespace Platform.Cameras;

/// <summary>Moves a real camera as the leading virtual camera asks, blends when the lead changes, and keeps out of walls.</summary>
public sealed class CameraBrain(Camera camera, LayerMask walls) : Component
{
    /// <summary>Over more metres than this, or through a wall, the view cuts instead of blending.</summary>
    private const float LongestBlend = 45f;

    /// <summary>Metres kept from walls, more than the corners of the near plane need.</summary>
    private const float Clearance = 0.5f;

    private VirtualCamera? _outgoing;
    private CameraShot _outgoingShot;
    private CameraShot _lastShot;
    private float _blendLeft;
    private float _blendSeconds;

    /// <summary>The camera that is on the screen, or that the view is blending to.</summary>
    public VirtualCamera? Shown { get; private set; }

    /// <summary>
    /// What stands out above the way, such as awnings and canopies: the camera ducks below these to see its subject, rather
    /// than come in close under them as it does for walls.
    /// </summary>
    public LayerMask Overhangs { get; set; }

    /// <summary>While set and live, it is shown whatever the priorities say.</summary>
    public VirtualCamera? Override { get; set; }

    public bool IsBlending => _blendLeft > 0f;

    /// <summary>How much of the way from one point to another a camera can go before it meets a wall.</summary>
    internal float FreeShare(Vector3 from, Vector3 to) =>
        Engine.Current.Physics.FreeShare(from, to, Clearance, walls & ~Overhangs);

    internal bool SeesPastOverhangs(Vector3 from, Vector3 to) =>
        !Engine.Current.Physics.Linecast(from, to, Overhangs).IsHit;

    internal void Advance()
    {
        var previous = Shown;
        Shown = Override is { IsLive: true } ? Override : FindLeader();
        if (Shown is null)
        {
            return;
        }

        if (Shown != previous)
        {
            // A blend that is cut short goes on from the picture that it had reached.
            (_outgoing, _outgoingShot) = (IsBlending ? null : previous, _lastShot);
        }

        var shot = ShootAll();
        if (Shown != previous)
        {
            var isCut =
                previous is null
                || Vector3.Distance(_lastShot.Position, shot.Position) > LongestBlend
                || Engine.Current.Physics.Linecast(Transform.Position, ClearOfWalls(shot), walls).IsHit;
            _blendLeft = _blendSeconds = isCut ? 0f : Shown.BlendSeconds;
        }

        _blendLeft -= GameTime.Delta;
        Show(
            IsBlending
                ? CameraShot.Blend(_outgoingShot, shot, Scalars.SmoothStep(1f - _blendLeft / _blendSeconds))
                : shot
        );
    }

    private static VirtualCamera? FindLeader()
    {
        VirtualCamera? leader = null;
        foreach (var candidate in Engine.Current.Scene.Live<VirtualCamera>())
        {
            leader = leader is null || candidate.Priority >= leader.Priority ? candidate : leader;
        }

        return leader;
    }

    // The cameras that stand by keep up with their targets, so that each is in place when its turn comes.
    private CameraShot ShootAll()
    {
        var shown = _lastShot;
        foreach (var candidate in Engine.Current.Scene.Live<VirtualCamera>())
        {
            var shot = candidate.Shoot(GameTime.Delta, this);
            shown = candidate == Shown ? shot : shown;
            _outgoingShot = candidate == _outgoing ? shot : _outgoingShot;
        }

        return shown;
    }

    private void Show(CameraShot shot)
    {
        _lastShot = shot;
        var position = ClearOfWalls(shot);
        Transform.SetPose(position, shot.Rotation);
        camera.FieldOfView = shot.FieldOfView;
        camera.Focus = shot.Subject;
    }

    private Vector3 ClearOfWalls(CameraShot shot) =>
        shot.Subject is { } subject
            ? Vector3.Lerp(subject, shot.Position, FreeShare(subject, shot.Position))
            : shot.Position;
}
