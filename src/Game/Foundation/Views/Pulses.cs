using Platform.Tweening;
using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>The motions with which the interface draws the eye.</summary>
public static class Pulses
{
    private const float PopOvershoot = 1.2f;
    private const float PopSettleSeconds = 0.1f;

    /// <summary>Grows from its rest scale while its colour changes, snaps back, and does so for ever.</summary>
    public static Tween Ripple(
        this Graphic graphic,
        Vector3 restScale,
        float scaler,
        Color from,
        Color to,
        float duration
    )
    {
        (graphic.Transform.LocalScale, graphic.Color) = (restScale, from);
        return Tweens
            .Sequence()
            .Append(graphic.Transform.TweenScale(restScale * scaler, duration))
            .Join(graphic.TweenColor(to, duration))
            .SetLoops(Tween.Forever)
            .SetTarget(graphic);
    }

    /// <summary>Swells once and returns to its rest scale.</summary>
    public static Sequence Beat(
        this Transform target,
        Vector3 restScale,
        float scaler,
        float durationIn,
        float durationOut
    ) =>
        Tweens
            .Sequence()
            .Append(target.TweenScale(restScale * scaler, durationIn))
            .Append(target.TweenScale(restScale, durationOut));

    /// <summary>Quivers for a second and rests for two, for ever: the call of an offer, under the owner's tag.</summary>
    public static void Beckon(this Transform button, object owner) =>
        Tweens
            .Sequence()
            .Append(button.PunchScale(new Vector3(0.06f), 1f))
            .AppendInterval(2f)
            .SetLoops(Tween.Forever)
            .SetTag(owner);

    /// <summary>Ends the owner's call and puts the button back at rest, whenever in its quiver it is.</summary>
    public static void StopBeckoning(this Transform button, object owner)
    {
        Tweens.Kill(owner);
        button.LocalScale = Vector3.One;
    }

    /// <summary>Opens a window's panel from nothing, a little too far and back.</summary>
    public static Sequence PopIn(this Transform panel, Vector3 restScale, float duration)
    {
        panel.LocalScale = Vector3.Zero;
        return panel.Beat(restScale, PopOvershoot, duration, PopSettleSeconds);
    }
}
