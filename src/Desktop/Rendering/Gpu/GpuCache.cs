namespace Desktop.Rendering.Gpu;

/// <summary>Makes a graphics resource for a thing when it is first needed, and frees it once it has long gone unused.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int DrawsKept = 3600;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _draws;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(make(key));
            }

            entry.IsUsed = true;
            return entry.Resource;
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
            if (!entry.IsUsed)
            {
                entry.Resource.Dispose();
                _entries.Remove(key);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Resource.Dispose();
        }
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;
        public bool IsUsed { get; set; }
    }
}
