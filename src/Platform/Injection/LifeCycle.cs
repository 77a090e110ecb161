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
