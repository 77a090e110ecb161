/*
 * Plays child tweens as one tween. The building methods place each child at a start time and
 * stretch the duration; Apply then seeks the children that the latest step touched, forwards or
 * backwards. Once cleared, it is empty and can be built anew.
 */
namespace Platform.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Sorted by start; parts with equal starts keep the order in which they were added.
    /// </summary>
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _duration;
    private float _lastAppendedAt;
    private float _position;

    internal Sequence() { }

    public override float Duration => _duration;

    /// <summary>Runs it after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Runs it alongside the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        // After 2 seconds of parts and a pause of 1, Join starts at 2, with the pause, and Append
        // at 3.
        _lastAppendedAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendedAt = _duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Tweens.After(0f, callback));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        var index = _parts.Count;
        while (index > 0 && _parts[index - 1].Start > at)
        {
            index--;
        }

        _parts.Insert(index, (at, tween));
        // The length is read here, so a tween's own timing should be settled before it is added.
        _duration = MathF.Max(_duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var (from, to) = (_position, progress * _duration);
        _position = to;
        // Stops early if a callback ends the sequence.
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (start, tween) = _parts[to >= from ? i : _parts.Count - 1 - i];
            var end = start + tween.TotalDuration;
            // Both ends count, so callbacks of no length are reached. A step from 0.9 to 1.3
            // finishes a part that ends at 1 and takes one that starts there to 0.3.
            if (start <= MathF.Max(from, to) && end >= MathF.Min(from, to))
            {
                tween.Seek(to >= end ? tween.TotalDuration : MathF.Max(to - start, 0f));
            }
        }
    }

    private protected override void Restart()
    {
        _position = 0f;
        // Last to first, so that where parts share a value the earliest is rewound last.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Rewind();
        }
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in _parts)
        {
            tween.Kill();
        }

        base.Release();
    }

    private protected override void Clear(TweenRunner runner)
    {
        foreach (var (_, tween) in _parts)
        {
            if (!tween.IsKept)
            {
                runner.Recycle(tween);
            }
        }

        _parts.Clear();
        (_duration, _lastAppendedAt, _position) = (0f, 0f, 0f);
    }
}
