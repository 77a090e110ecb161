/*
 * Subscribes one handler to the engine's focus event and passes each change on to the receivers.
 * Dispose must follow Initialize, or the engine's event keeps this object referenced.
 */
namespace Game.Foundation.Focus;

/// <summary>Relays the window's focus to every receiver, in binding order.</summary>
public sealed class BehaviourLoopController(IEnumerable<IApplicationFocusReceiver> applicationFocusReceivers)
    : IInitializable,
        IDisposable
{
    public void Initialize() => Engine.Current.OnFocusChanged += Relay;

    public void Dispose() => Engine.Current.OnFocusChanged -= Relay;

    private void Relay(bool hasFocus)
    {
        foreach (var receiver in applicationFocusReceivers)
        {
            receiver.OnApplicationFocusChanged(hasFocus);
        }
    }
}
