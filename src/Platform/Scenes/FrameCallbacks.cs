namespace Platform.Scenes;

/// <summary>A component called before each physics step.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}

/// <summary>A component called every frame, after the scopes' ticks.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component called every frame, after animation.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>
/// A component that shapes what only the picture shows, called once before each picture however many frames ran since
/// the last one, and never while nothing draws the game.
/// </summary>
public interface IDrawUpdate
{
    void DrawUpdate();
}
