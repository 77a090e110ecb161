namespace Platform.Animation;

/// <summary>The named values that steer one animator. Flags and triggers are 0 or 1; a value never set is 0.</summary>
internal sealed class AnimatorParameters
{
    // Room for every name that a figure's controller and its game code use, so that the first of them to be set in a
    // fight grows nothing.
    private const int Names = 32;
    private const int TriggersAtOnce = 8;

    private readonly Dictionary<string, float> _values = new(Names);
    private readonly List<string> _triggers = new(TriggersAtOnce);

    public float this[string name]
    {
        get => _values.TryGetValue(name, out var value) ? value : 0f;
        set => _values[name] = value;
    }

    public void Fire(string trigger)
    {
        _values[trigger] = 1f;
        _triggers.Add(trigger);
    }

    public void DropTriggers()
    {
        foreach (var trigger in _triggers)
        {
            _values[trigger] = 0f;
        }

        _triggers.Clear();
    }

    public void Clear()
    {
        _values.Clear();
        _triggers.Clear();
    }
}
