using Game.Foundation.Entities;

namespace Game.Combat.Hits;

/// <summary>Tells its owner of a grab, takes it off its layer for as long as that lasts, and pins it to the hand.</summary>
public sealed class GrabbableObject(Transform transform, Transform pointToGrab, bool isHeavy, IEntity entity)
    : IGrabbable,
        IInitializable,
        ILateTickable,
        IDisposable
{
    private readonly int _layer = transform.Layer;
    private Transform? _anchor;

    public event Action<IEntity, IEntity>? OnStartGrab;
    public event Action<IEntity>? OnEndGrab;
    public event Action<IEntity>? OnGrabbed;
    public event Action<IEntity>? OnFree;

    public Transform PointToGrab => pointToGrab;
    public bool IsGrabbing { get; private set; }
    public bool CanBeGrabbed { get; private set; }
    public bool IsHeavy => isHeavy;

    public void Initialize() => entity.OnDisabled += FreeIfHeld;

    public void Dispose() => entity.OnDisabled -= FreeIfHeld;

    public void LateTick()
    {
        if (_anchor is { Exists: true })
        {
            transform.Forward = _anchor.Forward;
            transform.Position += _anchor.Position - pointToGrab.Position;
        }
    }

    public void SetCanBeGrabbed(bool value) => CanBeGrabbed = value;

    public void StartGrab(IEntity by)
    {
        if (CanBeGrabbed)
        {
            transform.Layer = Layers.Default;
            OnStartGrab?.Invoke(entity, by);
        }
    }

    public void StartFollowForTentacle(Transform anchor) => _anchor = anchor;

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
