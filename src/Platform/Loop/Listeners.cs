using System.Buffers;

namespace Platform.Loop;

/// <summary>
/// The listeners to an event that is joined and left all the time, such as the end of something a fight keeps an eye
/// on. Unlike a delegate's list, joining and leaving allocate nothing once it has grown.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // Room for the few that an event mostly has, made with its owner: a pooled fighter is made while the game loads,
    // and his events are joined only once he is out in a fight.
    private const int Room = 4;

    private readonly List<TListener> _listeners = new(Room);

    public void Add(TListener? listener)
    {
        if (listener is not null)
        {
            _listeners.Add(listener);
        }
    }

    /// <summary>Takes out the last one equal to it, as a delegate's removal does.</summary>
    public void Remove(TListener? listener)
    {
        if (listener is not null && _listeners.LastIndexOf(listener) is var index and >= 0)
        {
            _listeners.RemoveAt(index);
        }
    }

    /// <summary>Calls those that listen now, in the order they came, even one that another of them takes out.</summary>
    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var count = _listeners.Count;
        if (count == 0)
        {
            return;
        }

        var raised = ArrayPool<TListener>.Shared.Rent(count);
        _listeners.CopyTo(raised);
        try
        {
            for (var i = 0; i < count; i++)
            {
                call(raised[i], arguments);
            }
        }
        finally
        {
            Array.Clear(raised, 0, count);
            ArrayPool<TListener>.Shared.Return(raised);
        }
    }
}

/// <inheritdoc />
public sealed class Listeners<T> : ListenerList<Action<T>>
{
    /// <inheritdoc cref="ListenerList{TListener}.Raise{TArguments}" />
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

/// <inheritdoc />
public sealed class Listeners<T1, T2> : ListenerList<Action<T1, T2>>
{
    /// <inheritdoc cref="ListenerList{TListener}.Raise{TArguments}" />
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}
