using Platform.Localization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Combat.DamageNumbers;

/// <summary>One damage number: it pops in, drifts up at a slant by some canvas units, fades, and goes back to its pool.</summary>
public sealed class DamageViewText(Label text, CanvasGroup canvasGroup, float moveDistance, float lifetime) : Widget
{
    private const float FadeSeconds = 0.3f;
    private const float StartScale = 0.5f;
    private const float EndScale = 1.5f;
    private const float Slant = 0.5f;

    public void Setup(float damage, Color color, Pool<DamageViewText> pool)
    {
        // A softened blow comes out of float arithmetic as 4.8999996; a player reads 4.9.
        text.Text = Numerals.OneDecimal(damage);
        text.Color = color;
        canvasGroup.Alpha = 0f;
        Transform.LocalScale = new Vector3(StartScale);
        var drift = new Vector2(Chance.Range(-Slant, Slant), 1f).Normalized() * moveDistance;
        Tweens
            .Sequence()
            .Join(canvasGroup.TweenAlpha(1f, FadeSeconds))
            .Join(Transform.TweenScale(EndScale, lifetime).SetEase(Ease.OutBack))
            .Join(RectTransform.TweenAnchoredPosition(RectTransform.AnchoredPosition + drift, lifetime))
            .Insert(lifetime - FadeSeconds, canvasGroup.TweenAlpha(0f, FadeSeconds))
            .SetTarget(this)
            .OnComplete(() => pool.Despawn(this));
    }
}
