using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// Makes a graphics resource for a thing when it is first needed, and frees it once it has long gone unused. Entries are kept in
/// place, so that a resource held by value (a handle or two) costs no allocation while there is room for it.
/// </summary>
/// <param name="room">How many resources fit before the table has to grow.</param>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make, int room = 0) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int DrawsKept = 3600;

    private readonly Dictionary<TKey, Entry> _entries = new(room);
    private int _draws;

    /// <summary>Good until the next resource is made.</summary>
    public ref TResource this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
            {
                _entries.Add(key, new Entry { Resource = make(key) });
                entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            }

            entry.IsUsed = true;
            return ref entry.Resource;
        }
    }

    /// <summary>Called once for each picture drawn.</summary>
    public void Age()
    {
        if (++_draws % DrawsKept != 0)
        {
            return;
        }

        foreach (var (key, entry) in _entries)
        {
            if (entry.IsUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).IsUsed = false;
            }
            else
            {
                entry.Resource.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Resource.Dispose();
        }
    }

    private struct Entry
    {
        public TResource Resource;
        public bool IsUsed;
    }
}
