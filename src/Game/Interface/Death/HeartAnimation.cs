using Game.Foundation.Views;
using Platform.Tweening;

namespace Game.Interface.Death;

/// <summary>Two beats and a rest, for as long as the heart is shown. Times are in seconds.</summary>
public sealed class HeartAnimation(float scaler, float durationIn, float durationOut, float interval) : Component
{
    private Vector3 _origScale;

    protected override void WhenCreated() => _origScale = Transform.LocalScale;

    protected override void WhenEnabled() =>
        Tweens
            .Sequence()
            .Append(Transform.Beat(_origScale, scaler, durationIn, durationOut).SetLoops(2))
            .AppendInterval(interval)
            .SetLoops(Tween.Forever)
            .SetTag(this)
            .OnKill(() => Transform.LocalScale = _origScale);

    protected override void WhenDisabled() => Tweens.Kill(this);
}
