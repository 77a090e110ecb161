using Game.Foundation.Entities;

namespace Game.Combat.Hits;

/// <summary>
/// Tells its owner of a grab, takes it off its layer for as long as that lasts, and pins it to the hand. It turns to the
/// hand's facing as fast as a thing swung round could, so that a car taken hold of side-on swings round rather than jumping.
/// </summary>
public sealed class GrabbableObject(Transform transform, Transform pointToGrab, bool isHeavy, IEntity entity)
    : IGrabbable,
        IInitializable,
        IRestingLateTickable,
        IDisposable
{
    /// <summary>Degrees a second that a held thing turns towards the hand's facing.</summary>
    public const float TurnSpeed = 270f;

    private readonly int _layer = transform.Layer;

    // The life cycle of fights listens to each fighter that a pool sends out, and leaves it when the fighter goes back.
    private readonly Listeners<IEntity, IEntity> _onStartGrab = new();
    private Transform? _anchor;

    public event Action<IEntity, IEntity>? OnStartGrab
    {
        add => _onStartGrab.Add(value);
        remove => _onStartGrab.Remove(value);
    }

    public event Action<IEntity>? OnEndGrab;
    public event Action<IEntity>? OnGrabbed;
    public event Action<IEntity>? OnFree;

    public event Action? OnRestChanged;

    public Transform PointToGrab => pointToGrab;
    public bool IsGrabbing { get; private set; }
    public bool CanBeGrabbed { get; private set; }
    public bool IsHeavy => isHeavy;

    /// <summary>It follows nothing, so its late tick does nothing.</summary>
    public bool IsResting => _anchor is null;

    public void Initialize() => entity.OnDisabled += FreeIfHeld;

    public void Dispose() => entity.OnDisabled -= FreeIfHeld;

    public void LateTick()
    {
        if (_anchor is { Exists: true })
        {
            var facing = Rotations.Look(_anchor.Forward);
            transform.Rotation = Rotations.RotateTowards(transform.Rotation, facing, TurnSpeed * GameTime.Delta);
            transform.Position += _anchor.Position - pointToGrab.Position;
        }
    }

    public void SetCanBeGrabbed(bool value) => CanBeGrabbed = value;

    public void StartGrab(IEntity by)
    {
        if (CanBeGrabbed)
        {
            transform.Layer = Layers.Default;
            _onStartGrab.Raise(entity, by);
        }
    }

    public void StartFollowForTentacle(Transform anchor)
    {
        _anchor = anchor;
        OnRestChanged?.Invoke();
    }

    public void SetGrabbed()
    {
        IsGrabbing = true;
        OnGrabbed?.Invoke(entity);
    }

    public void Free()
    {
        transform.Layer = _layer;
        OnFree?.Invoke(entity);
    }

    public void EndGrab()
    {
        transform.Layer = _layer;
        IsGrabbing = false;
        _anchor = null;
        OnRestChanged?.Invoke();
        OnEndGrab?.Invoke(entity);
    }

    private void FreeIfHeld(IEntity owner)
    {
        if (IsGrabbing)
        {
            Free();
        }
    }
}
