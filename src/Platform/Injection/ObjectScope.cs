namespace Platform.Injection;

/// <summary>Gives an object a scope of its own, and runs the life cycle of its services while the object is active.</summary>
public sealed class ObjectScope(params IInstaller[] installers) : Component
{
    private Scope? _scope;
    private IFixedTickable[] _fixedTickables = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];

    // The city's every grabbable thing late-ticks only while it is held: the rest are left out, in binding order still,
    // so that the late ticks of a street full of them touch no more than their scopes.
    private ILateTickable[] _busyLateTickables = [];
    private int _busyCount;
    private bool _isRestChanged;
    private bool _isInitialized;

    public Scope Scope => _scope ?? throw new InvalidOperationException($"The scope of {Transform} is not built yet.");

    internal Scope Build(Scope? parent) => _scope = new Scope(parent, Transform, installers);

    internal void InitializeIfLive()
    {
        if (_isInitialized || !IsLive)
        {
            return;
        }

        _isInitialized = true;
        CallEach(ServicesOf<IInitializable>(), static service => service.Initialize());
        _fixedTickables = ServicesOf<IFixedTickable>();
        _tickables = ServicesOf<ITickable>();
        _lateTickables = ServicesOf<ILateTickable>();
        _busyLateTickables = new ILateTickable[_lateTickables.Length];
        foreach (var service in _lateTickables)
        {
            if (service is IRestingLateTickable resting)
            {
                resting.OnRestChanged += NoteRestChanged;
            }
        }

        NoteRestChanged();
    }

    internal void FixedTick() => CallEach(_fixedTickables, static service => service.FixedTick());

    internal void Tick() => CallEach(_tickables, static service => service.Tick());

    internal void LateTick()
    {
        if (_isRestChanged)
        {
            GatherBusy();
        }

        CallEach(_busyLateTickables.AsSpan(0, _busyCount), static service => service.LateTick());
    }

    protected override void WhenStarted() => InitializeIfLive();

    protected override void WhenDestroyed()
    {
        if (_isInitialized)
        {
            CallEach([.. Scope.Services.OfType<IDisposable>().Reverse()], static service => service.Dispose());
        }

        _scope?.Release();
    }

    private void NoteRestChanged() => _isRestChanged = true;

    private void GatherBusy()
    {
        _isRestChanged = false;
        _busyCount = 0;
        foreach (var service in _lateTickables)
        {
            if (service is not IRestingLateTickable { IsResting: true })
            {
                _busyLateTickables[_busyCount++] = service;
            }
        }
    }

    private static void CallEach<T>(ReadOnlySpan<T> services, Action<T> callback)
        where T : notnull
    {
        foreach (var service in services)
        {
            Log.Guard(service, callback);
        }
    }

    private T[] ServicesOf<T>() => [.. Scope.Services.OfType<T>()];
}
