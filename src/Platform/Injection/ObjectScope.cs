namespace Platform.Injection;

/// <summary>Gives an object a scope of its own, and runs the life cycle of its services while the object is active.</summary>
public sealed class ObjectScope(params IInstaller[] installers) : Component
{
    private Scope? _scope;
    private IFixedTickable[] _fixedTickables = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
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
    }

    internal void FixedTick() => CallEach(_fixedTickables, static service => service.FixedTick());

    internal void Tick() => CallEach(_tickables, static service => service.Tick());

    internal void LateTick() => CallEach(_lateTickables, static service => service.LateTick());

    protected override void WhenStarted() => InitializeIfLive();

    protected override void WhenDestroyed()
    {
        if (_isInitialized)
        {
            CallEach([.. Scope.Services.OfType<IDisposable>().Reverse()], static service => service.Dispose());
        }

        _scope?.Release();
    }

    private static void CallEach<T>(T[] services, Action<T> callback)
        where T : notnull
    {
        foreach (var service in services)
        {
            Log.Guard(service, callback);
        }
    }

    private T[] ServicesOf<T>() => [.. Scope.Services.OfType<T>()];
}
