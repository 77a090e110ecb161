namespace Platform.Injection;

/// <summary>A service started once its whole scope is built, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service called before each physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>A service called every frame, before the components' updates.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service called every frame, after the components' late updates.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>
/// A late tickable with long stretches of nothing to do, such as a thing that follows a hand only while it is held. While
/// it rests its late tick must do nothing, and its scope leaves it out from its next late tick after it says so.
/// </summary>
public interface IRestingLateTickable : ILateTickable
{
    bool IsResting { get; }

    /// <summary>Raised when <see cref="IsResting"/> may have changed.</summary>
    event Action? OnRestChanged;
}
