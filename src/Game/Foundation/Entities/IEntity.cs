using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation.Entities;

/// <summary>A world object that hands out the components bound in its own scope.</summary>
public interface IEntity : ISceneNode
{
    event Action<IEntity>? OnEnabled;
    event Action<IEntity>? OnDisabled;

    void SetActive(bool active);

    /// <summary>For a component that the entity is known to have; any other is a broken contract.</summary>
    T GetComponent<T>()
        where T : class;

    bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class;

    bool HasComponent<T>()
        where T : class;
}
