using Platform.Tweening;
using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>Announces a button as it appears: a ring fills, and the button swells once.</summary>
public sealed class FillEffect(
    Transform targetToScale,
    Image image,
    float fillDuration,
    float scaleDuration,
    float scaler
) : Component
{
    private readonly Vector3 _origScale = targetToScale.LocalScale;

    protected override void WhenEnabled()
    {
        image.FillAmount = 0f;
        Tweens
            .Sequence()
            .Append(image.TweenFill(1f, fillDuration))
            .Append(targetToScale.TweenScale(_origScale * scaler, scaleDuration))
            .Append(targetToScale.TweenScale(_origScale, scaleDuration))
            .SetTag(this);
    }

    protected override void WhenDisabled()
    {
        targetToScale.LocalScale = _origScale;
        Tweens.Kill(this);
    }
}
