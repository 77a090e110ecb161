using Platform.Tweening;
using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>A bar of two layers: the front jumps to a new value and the back follows, so that a hit shows as a draining strip.</summary>
/// <param name="backwardTime">Seconds that the back takes.</param>
public sealed class HealthBar(Image barForward, Image barBackward, float backwardTime, Image? icon = null) : Widget
{
    public void SetNormalized(float value)
    {
        barForward.FillAmount = value;
        Tweens.Kill(this);
        barBackward.TweenFill(barForward.FillAmount, backwardTime).SetTag(this);
    }

    public void SetIcon(Sprite sprite) => icon?.Sprite = sprite;
}
