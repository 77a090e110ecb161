using Game.Foundation.Views;
using Platform.Tweening;

namespace Game.Interface.ScreenEffects;

/// <summary>Makes its object pulse when it is shown: once, or for as long as it stays.</summary>
/// <param name="stepTime">Seconds of each half of a pulse.</param>
public sealed class ButtonPulsator(float scaler, float stepTime = 0.25f, bool loop = true) : Component
{
    private Vector3 _origScale;

    protected override void WhenEnabled()
    {
        _origScale = _origScale.IsNearZero ? Transform.LocalScale : _origScale;
        Transform.Beat(_origScale, scaler, stepTime, stepTime).SetLoops(loop ? Tween.Forever : 1).SetTag(this);
    }

    protected override void WhenDisabled()
    {
        Tweens.Kill(this);
        Transform.LocalScale = _origScale;
    }
}
