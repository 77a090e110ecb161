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

    // Kept from one showing to the next: a fighter's blows mostly deal the same damage, and the number goes back the same way.
    private float _shownDamage = float.NaN;
    private Pool<DamageViewText>? _pool;
    private Action? _goBack;

    public void Setup(float damage, Color color, Pool<DamageViewText> pool)
    {
        _pool = pool;
        // A softened blow comes out of float arithmetic as 4.8999996; a player reads 4.9.
        if (damage != _shownDamage)
        {
            (text.Text, _shownDamage) = (Numerals.OneDecimal(damage), damage);
        }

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
            .OnComplete(_goBack ??= GoBack);
    }

    private void GoBack() => _pool!.Despawn(this);
}
