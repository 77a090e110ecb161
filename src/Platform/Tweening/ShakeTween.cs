namespace Platform.Tweening;

/// <summary>
/// Jolts an object about its local position, on straight lines through offsets drawn when it starts, and leaves it
/// there. It keeps its list of offsets from one shake to the next.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly List<Vector3> _offsets = [];
    private Transform _transform = null!;
    private Vector3 _start;
    private float _duration;

    private ShakeTween() { }

    public override float Duration => _duration;

    public static ShakeTween Start(Transform transform, float duration, Vector3 strength, int vibrato, bool fadeOut)
    {
        var tween = Engine.Current.Tweens.Start(static () => new ShakeTween(), Ease.Linear);
        var jolts = Math.Max(2, (int)(vibrato * duration));
        tween._offsets.Add(Vector3.Zero);
        for (var i = 1; i < jolts; i++)
        {
            tween._offsets.Add(Chance.OnUnitSphere() * strength * (fadeOut ? 1f - (i - 1f) / jolts : 1f));
        }

        tween._offsets.Add(Vector3.Zero);
        (tween._transform, tween._duration) = (transform, duration);
        tween.SetTarget(transform);
        return tween;
    }

    private protected override void Begin() => _start = _transform.LocalPosition;

    private protected override void Apply(float progress)
    {
        var jolt = progress * (_offsets.Count - 1);
        var first = (int)jolt;
        _transform.LocalPosition = _start + Vector3.Lerp(Offset(first), Offset(first + 1), jolt - first);
    }

    private protected override void Clear(TweenRunner runner)
    {
        _offsets.Clear();
        _transform = null!;
    }

    private Vector3 Offset(int index) => _offsets[Math.Clamp(index, 0, _offsets.Count - 1)];
}
