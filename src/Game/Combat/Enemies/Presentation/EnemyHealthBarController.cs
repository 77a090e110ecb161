using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Combat.Enemies.Presentation;

/// <summary>The bar above an enemy, which shows only while it is hurt and alive.</summary>
public sealed class EnemyHealthBarController(HealthBar healthBar, CanvasGroup canvasGroup) : Component
{
    private const float FadeSeconds = 0.5f;

    private IHealth _health = null!;

    public void Construct(IHealth health) => _health = health;

    protected override void WhenEnabled()
    {
        canvasGroup.Alpha = 0f;
        _health.OnChanged += Show;
        Show(0f);
    }

    protected override void WhenDisabled()
    {
        _health.OnChanged -= Show;
        Tweens.Kill(canvasGroup);
    }

    private void Show(float _)
    {
        var value = _health.HealthNormalized;
        healthBar.SetNormalized(value);
        Tweens.Kill(canvasGroup);
        var alpha = value is > 0f and < 1f ? 1f : 0f;
        if (canvasGroup.Alpha != alpha)
        {
            canvasGroup.TweenAlpha(alpha, FadeSeconds);
        }
    }
}
