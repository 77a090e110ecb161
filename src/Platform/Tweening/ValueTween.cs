/*
 * Moves a value through a pair of accessors: Start takes an instance from the runner and fills it
 * in, the base class calls Begin at the first seek and Apply at each step, and Clear empties it
 * when the runner takes it back.
 */
namespace Platform.Tweening;

/// <summary>Moves one value of a subject from where it is found to a goal.</summary>
internal sealed class ValueTween<TSubject, TValue> : Tween
{
    private TSubject _subject = default!;
    private Func<TSubject, TValue> _read = null!;
    private Action<TSubject, TValue> _write = null!;
    private Func<TValue, TValue, float, TValue> _blend = null!;
    private TValue _goal = default!;
    private TValue _start = default!;
    private float _duration;

    private ValueTween() { }

    public override float Duration => _duration;

    public static ValueTween<TSubject, TValue> Start(
        TSubject subject,
        Func<TSubject, TValue> read,
        Action<TSubject, TValue> write,
        TValue goal,
        Func<TValue, TValue, float, TValue> blend,
        float duration
    )
    {
        // This may be a used instance, so each field but _start, which Begin reads later, is
        // assigned here.
        var tween = Engine.Current.Tweens.Start(Make, Ease.OutQuad);
        (tween._subject, tween._read, tween._write) = (subject, read, write);
        (tween._goal, tween._blend, tween._duration) = (goal, blend, duration);
        return tween;
    }

    internal static ValueTween<TSubject, TValue> Make() => new();

    private protected override void Begin() => _start = _read(_subject);

    /// <summary>
    /// Halfway in time, out-quad gives 0.75, so a float going from 0 to 10 is written as 7.5.
    /// </summary>
    private protected override void Apply(float progress) => _write(_subject, _blend(_start, _goal, progress));

    private protected override void Clear(TweenRunner runner) =>
        (_subject, _read, _write, _blend, _goal, _start) = (default!, null!, null!, null!, default!, default!);
}
