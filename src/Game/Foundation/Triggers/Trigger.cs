using Platform.Physics;

namespace Game.Foundation.Triggers;

/// <summary>
/// Reports the objects with a <typeparamref name="T"/> that enter and leave the trigger collider beside it.
/// Only the other collider's own object counts, not its parents.
/// </summary>
public class Trigger<T> : Component
    where T : class
{
    public event Action<T>? OnEnter;
    public event Action<T>? OnExit;
    public event Action? OnDisabled;

    protected override void WhenCreated()
    {
        foreach (var volume in Transform.Components.OfType<Collider>().Where(collider => collider.IsTrigger))
        {
            volume.OnTriggerEnter += other => Report(OnEnter, other);
            volume.OnTriggerExit += other => Report(OnExit, other);
        }
    }

    protected override void WhenDisabled() => OnDisabled?.Invoke();

    private static void Report(Action<T>? listeners, Collider other)
    {
        if (other.Transform.Find<T>() is { } component)
        {
            listeners?.Invoke(component);
        }
    }
}
