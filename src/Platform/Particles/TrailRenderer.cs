namespace Platform.Particles;

/// <summary>A ribbon along the way that its object has just come. Hiding the object clears it.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const int Capacity = 64;

    private readonly (Vector3 Position, float Time)[] _points = new (Vector3, float)[Capacity];
    private int _head;
    private int _count;
    private bool _wasEmitting;

    public TrailRenderer() => WidthOverLength = new Curve(new Vector2(0f, 1f), new Vector2(1f, 0f));

    /// <summary>Seconds that a point lasts, up to one; 0 shows nothing.</summary>
    public float Time { get; set; } = 0.2f;

    /// <summary>While false it lays no new points, and what is drawn fades.</summary>
    public bool IsEmitting { get; set; } = true;

    private protected override int PointCount => _count;

    public void Clear() => _count = 0;

    internal override void Advance(float seconds)
    {
        if (IsEmitting)
        {
            // A fresh stroke is not joined to what is left of the last one.
            _count = _wasEmitting ? Math.Min(_count + 1, Capacity) : 1;
            _head = (_head + Capacity - 1) % Capacity;
            _points[_head] = (Transform.Position, GameTime.Now);
        }
        _wasEmitting = IsEmitting;
        while (_count > 0 && (Time <= 0f || PointAt(_count - 1).Share > 1f))
        {
            _count--;
        }
    }

    protected override void WhenDisabled() => Clear();

    private protected override (Vector3 Position, float Share) PointAt(int index)
    {
        var (position, laidAt) = _points[(_head + index) % Capacity];
        return (position, Time > 0f ? (GameTime.Now - laidAt) / Time : 1f);
    }
}
