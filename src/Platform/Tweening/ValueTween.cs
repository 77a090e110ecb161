namespace Platform.Tweening;

/// <summary>Moves one value of a subject from where it is found to a goal.</summary>
internal sealed class ValueTween<TSubject, TValue>(
    TSubject subject,
    Func<TSubject, TValue> read,
    Action<TSubject, TValue> write,
    TValue goal,
    Func<TValue, TValue, float, TValue> blend,
    float duration
) : Tween(Ease.OutQuad)
{
    private TValue _start = default!;

    public override float Duration => duration;

    private protected override void Begin() => _start = read(subject);

    private protected override void Apply(float progress) => write(subject, blend(_start, goal, progress));
}
