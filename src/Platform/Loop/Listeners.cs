using System.Buffers;

namespace Platform.Loop;

/// <summary>
/// The listeners to an event that is joined and left all the time, such as the end of something a fight keeps an eye
/// on. Unlike a delegate's list, joining and leaving allocate nothing once it has grown.
/// </summary>
public sealed class Listeners<T>
{
    private readonly List<Action<T>> _listeners = [];

    public void Add(Action<T>? listener)
    {
        if (listener is not null)
        {
            _listeners.Add(listener);
        }
    }

    /// <summary>Takes out the last one equal to it, as a delegate's removal does.</summary>
    public void Remove(Action<T>? listener)
    {
        if (listener is not null && _listeners.LastIndexOf(listener) is var index and >= 0)
        {
            _listeners.RemoveAt(index);
        }
    }

    /// <summary>Calls those that listen now, in the order they came, even one that another of them takes out.</summary>
    public void Raise(T value)
    {
        var count = _listeners.Count;
        if (count == 0)
        {
            return;
        }

        var raised = ArrayPool<Action<T>>.Shared.Rent(count);
        _listeners.CopyTo(raised);
        try
        {
            for (var i = 0; i < count; i++)
            {
                raised[i](value);
            }
        }
        finally
        {
            Array.Clear(raised, 0, count);
            ArrayPool<Action<T>>.Shared.Return(raised);
        }
    }
}
