/*
 * Holds the identity of a mission and raises its events, while subclasses supply Start, Cancel and
 * Finish. MissionsController follows a mission through these events alone, so a subclass must
 * raise them at the right moments.
 */
using Platform.Ui;

namespace Game.Missions;

/// <summary>What every mission has in common: its identity, its events and the usual cancel distance.</summary>
public abstract class Mission(string id, Sprite icon, Vector3 position) : IMission
{
    public const float DefaultDistanceToCancel = 200f;

    public event Action<IMission>? OnStarted;
    public event Action<IMission>? OnPointReached;
    public event Action<IMission>? OnFinished;
    public event Action<IMission>? OnCancelled;

    public string Id => id;
    /// <summary>
    /// Set by the subclass; MissionsController does not offer a mission again while this is true.
    /// </summary>
    public bool InProgress { get; protected set; }
    public Sprite Icon => icon;
    public virtual Vector3 Position => position;
    public virtual float DistanceToCancel => DefaultDistanceToCancel;

    public abstract void Start();

    public abstract void Cancel();

    public abstract void Finish();

    /// <summary>
    /// An event can be invoked only by the class that declares it, so subclasses go through these
    /// methods.
    /// </summary>
    protected void RaiseStarted() => OnStarted?.Invoke(this);

    protected void RaisePointReached() => OnPointReached?.Invoke(this);

    protected void RaiseFinished() => OnFinished?.Invoke(this);

    protected void RaiseCancelled() => OnCancelled?.Invoke(this);
}
