/*
 * Turns a tween's even progress into an eased one. Apply works out from an ease's place in the
 * enum which shape it uses and whether to mirror or halve it, so only the In shapes need formulas.
 * The order of the enum is therefore part of the logic.
 */
namespace Platform.Tweening;

/// <summary>How a tween's progress runs from 0 to 1.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// Pulls InBack down to about -0.1 near t = 0.42, so results can leave the range 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    // After Linear the eases come in threes: a shape, its mirror image, and half of each.
    public static float Apply(this Ease ease, float t)
    {
        // Makes the ends exact: InExpo's formula alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
        {
            return Scalars.Clamp01(t);
        }

        // OutCubic is 8, so (8 - 1) % 3 = 1 and the shape is 7, InCubic; at t = 0.5 that gives 1 -
        // 0.125 = 0.875.
        var variant = (ease - Ease.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1f - In(shape, 1f - t),
            _ => t < 0.5f ? In(shape, 2f * t) / 2f : 1f - In(shape, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease shape, float t) =>
        shape switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
            _ => 1f - Bounce(1f - t),
        };

    private static float Bounce(float t)
    {
        // Four parabolas over a width of 2.75, each meeting the next at 1: x = 1.5 gives 0.75, and
        // x = 2 gives 1.
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + height;
    }
}
