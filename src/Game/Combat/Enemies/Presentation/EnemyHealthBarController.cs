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

    // An enemy is sent out and taken back all through a fight, so the bar listens for its whole life rather than while shown.
    protected override void WhenCreated() => _health.OnChanged += Changed;

    protected override void WhenDestroyed() => _health.OnChanged -= Changed;

    protected override void WhenEnabled()
    {
        canvasGroup.Alpha = 0f;
        Show();
    }

    protected override void WhenDisabled() => Tweens.Kill(canvasGroup);

    private void Changed(float _)
    {
        if (IsLive)
        {
            Show();
        }
    }

    private void Show()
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
