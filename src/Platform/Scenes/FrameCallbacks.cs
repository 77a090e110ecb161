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
