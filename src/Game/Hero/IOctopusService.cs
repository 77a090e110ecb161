using System.Diagnostics.CodeAnalysis;

namespace Game.Hero;

/// <summary>Builds the hero, once, and hands him out.</summary>
public interface IOctopusService
{
    event Action<IEntity>? OnCreated;

    IEntity Create(Vector3 at);

    bool TryGet([NotNullWhen(true)] out IEntity? octopus);

    /// <summary>For services that start after the hero's, and so always find him.</summary>
    IEntity Get();

    /// <summary>Makes the arm that holds an entity let go of it, if one does.</summary>
    void FreeFromGrabbing(IEntity target);
}
