namespace Platform.Scenes;

/// <summary>
/// A behaviour on a scene object. Its services arrive through a public <c>Construct</c> method before any callback;
/// for per-frame calls it implements the interfaces beside <see cref="IUpdate"/>.
/// </summary>
public abstract class Component : ISceneNode, IRuns
{
    private Transform? _transform;
    private CancellationTokenSource? _routines;

    // Stopping the routines starts a new run of them, which those of the last run are not part of. A token is made
    // only for a task that asks for one.
    private int _routineRun;
    private bool _isCreated;
    private bool _hasStarted;

    public Transform Transform =>
        _transform ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and on an active object, so that it receives callbacks.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once its object has been destroyed.</summary>
    public bool Exists => Transform.Exists;

    /// <summary>For tasks that belong to the component: cancelled when it is disabled or stops its routines.</summary>
    public CancellationToken RoutineToken =>
        IsLive ? (_routines ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>Runs an iterator up to its first wait now, and on from there until it ends or the routines are stopped.</summary>
    public void StartRoutine(IEnumerator<Wait> routine) => Engine.Current.Waits.Run(routine, this, _routineRun);

    public void StopRoutines()
    {
        _routineRun++;
        var routines = _routines;
        _routines = null;
        routines?.Cancel();
    }

    internal void AttachTo(Transform transform) => _transform = transform;

    int IRuns.Run => _routineRun;

    bool IRuns.IsRunning(int run) => RunsRoutines(run);

    internal bool RunsRoutines(int run) => IsLive && run == _routineRun;

    internal void Wake()
    {
        if (!_isCreated && Transform.IsActive)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.WhenCreated());
        }
    }

    internal void Refresh()
    {
        var live = _isCreated && IsEnabled && Transform.IsActive;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Transform.Scene!.Register(this, isFirstRun: !_hasStarted);
            Log.Guard(this, static component => component.WhenEnabled());
        }
        else
        {
            Transform.Scene!.Unregister(this);
            StopRoutines();
            Log.Guard(this, static component => component.WhenDisabled());
        }
    }

    internal void RunFirst()
    {
        if (IsLive && !_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static component => component.WhenStarted());
        }
    }

    internal void Expire()
    {
        if (_isCreated)
        {
            Log.Guard(this, static component => component.WhenDestroyed());
        }
    }

    protected internal virtual void WhenLayerChanged() { }

    /// <summary>Once, when its object first becomes active.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, at the start of the first frame that finds it live.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void WhenDisabled() { }

    protected virtual void WhenDestroyed() { }
}
