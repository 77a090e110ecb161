namespace Platform.Scenes;

/// <summary>
/// The live components of one type, in the order in which they were enabled. It may change while it is walked: a walk
/// skips what has left, and does not reach what has joined.
/// </summary>
public sealed class LiveList<T> : ILiveList
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;
    private int _inScene;
    private int _room;

    public int Count => _slotOf.Count;

    /// <summary>The one enabled last, or null.</summary>
    public T? Last => _slots.FindLast(static item => item is not null);

    /// <summary>Calls each component; an error in one is logged and the rest still run.</summary>
    public void Call(Action<T> callback)
    {
        foreach (var component in this)
        {
            Log.Guard(component, callback);
        }
    }

    /// <summary>A copy to query at leisure. It allocates, so per-frame code walks the list instead.</summary>
    public List<T> ToList() => [.. _slots.OfType<T>()];

    public Enumerator GetEnumerator()
    {
        _walks++;
        return new Enumerator(this, _slots.Count);
    }

    bool ILiveList.Accepts(Component component) => component is T;

    // Room is made as components join the scene, so that showing more of them at once than ever before grows nothing.
    // The slots take twice the room, as those left while the list is walked stay until the next addition outside a walk.
    void ILiveList.Admit(int components)
    {
        _inScene += components;
        if (_inScene > _room)
        {
            // Twice as much as needed, so that a city of thousands joining one by one is not rehashed at each.
            _room = Math.Max(_inScene, 2 * _room);
            _slotOf.EnsureCapacity(_room);
            _slots.EnsureCapacity(2 * _room);
        }
    }

    void ILiveList.Add(Component component)
    {
        if (_walks == 0 && _slots.Count > Count + Count / 4)
        {
            CloseGaps();
        }

        var item = (T)(object)component;
        _slotOf.Add(item, _slots.Count);
        _slots.Add(item);
    }

    void ILiveList.Remove(Component component)
    {
        if (_slotOf.Remove((T)(object)component, out var slot))
        {
            _slots[slot] = null;
        }
    }

    // By hand rather than through a predicate, whose cached delegate would be built the first time that a thing of the
    // kind comes back in play.
    private void CloseGaps()
    {
        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is { } item)
            {
                _slots[kept] = item;
                _slotOf[item] = kept++;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(LiveList<T> list, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (list._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}

internal interface ILiveList
{
    bool Accepts(Component component);

    /// <summary>Counts components that have joined the scene, or left it when negative.</summary>
    void Admit(int components);

    void Add(Component component);

    void Remove(Component component);
}
