using Game.Foundation.Entities;

namespace Game.Combat.Hits;

/// <summary>
/// Something an arm can hold. A grab runs <see cref="StartGrab"/>, <see cref="StartFollowForTentacle"/>, <see cref="SetGrabbed"/>, then
/// <see cref="EndGrab"/> before a throw, or <see cref="Free"/> and <see cref="EndGrab"/> to let go.
/// </summary>
public interface IGrabbable
{
    /// <summary>Carries the owner and the grabber.</summary>
    event Action<IEntity, IEntity>? OnStartGrab;

    event Action<IEntity>? OnEndGrab;

    event Action<IEntity>? OnGrabbed;

    event Action<IEntity>? OnFree;

    Transform PointToGrab { get; }

    bool IsGrabbing { get; }

    bool CanBeGrabbed { get; }

    bool IsHeavy { get; }

    void SetCanBeGrabbed(bool value);

    /// <summary>The arm begins to reach. Does nothing unless it can be grabbed.</summary>
    void StartGrab(IEntity by);

    /// <summary>The hand has closed on it.</summary>
    void StartFollowForTentacle(Transform anchor);

    /// <summary>It is let go without a throw. It still counts as held until <see cref="EndGrab"/>.</summary>
    void Free();

    /// <summary>It has been pulled in.</summary>
    void SetGrabbed();

    void EndGrab();
}

/// <summary>What any entity can be asked about grabs.</summary>
public static class GrabFacts
{
    extension(IEntity entity)
    {
        public bool IsHeld => entity.TryGetComponent<IGrabbable>(out var grabbable) && grabbable.IsGrabbing;
    }
}
