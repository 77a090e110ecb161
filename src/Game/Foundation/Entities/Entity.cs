using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation.Entities;

/// <summary>Makes the object that carries a scope an entity. The scope remembers each look-up, so they are cheap.</summary>
public sealed class Entity(ObjectScope context) : Component, IEntity
{
    public event Action<IEntity>? OnEnabled;
    private readonly Listeners<IEntity> _onDisabled = new();

    public event Action<IEntity>? OnDisabled
    {
        add => _onDisabled.Add(value);
        remove => _onDisabled.Remove(value);
    }

    /// <summary>Gives a template's root a scope, which binds the entity and the root ahead of the installers' own.</summary>
    public static Entity AddTo(Transform root, params IInstaller[] installers)
    {
        var self = new InlineInstaller(static binder =>
        {
            binder.BindInstance(binder.Root.Get<Entity>());
            binder.BindInstance(binder.Root);
        });
        return root.Add(new Entity(root.Add(new ObjectScope([self, .. installers]))));
    }

    public void SetActive(bool active) => Transform.SetActive(active);

    public T GetComponent<T>()
        where T : class => context.Scope.Resolve<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => context.Scope.TryResolve(out component);

    public bool HasComponent<T>()
        where T : class => TryGetComponent<T>(out _);

    protected override void WhenEnabled() => OnEnabled?.Invoke(this);

    protected override void WhenDisabled() => _onDisabled.Raise(this);
}
