/*
 * Plays a short sequence each time the component is enabled: the ring fills from empty, then the
 * target beats once from its resting scale.
 */
using Game.Foundation.Views;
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
    /// <summary>
    /// Read once at construction, so a restart does not take a swollen size as the normal one.
    /// </summary>
    private readonly Vector3 _origScale = targetToScale.LocalScale;

    protected override void WhenEnabled()
    {
        image.FillAmount = 0f;
        Tweens
            .Sequence()
            .Append(image.TweenFill(1f, fillDuration))
            .Append(targetToScale.Beat(_origScale, scaler, scaleDuration, scaleDuration))
            .SetTag(this);
    }

    protected override void WhenDisabled()
    {
        // Disabling may cut the beat halfway, so the scale is put back here.
        targetToScale.LocalScale = _origScale;
        Tweens.Kill(this);
    }
}
