using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Hero.Feedback;

/// <summary>The bar over the hero's head, which shows for a while whenever his health changes.</summary>
public sealed class PlayerHealthBarController(HealthBar healthBar, CanvasGroup canvasGroup) : Component
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 3f;

    private IHealth _health = null!;
    private float _previousHealth;

    public void Construct(IHealth health) => _health = health;

    protected override void WhenEnabled()
    {
        canvasGroup.Alpha = 0f;
        _previousHealth = _health.HealthNormalized;
        _health.OnChanged += UpdateView;
        UpdateView(0f);
    }

    protected override void WhenDisabled()
    {
        _health.OnChanged -= UpdateView;
        Tweens.Kill(this);
    }

    // Back at the health that he began with, a fade is left to finish: stopped, it would leave the bar up for good.
    private void UpdateView(float change)
    {
        healthBar.SetNormalized(_health.HealthNormalized);
        if (Scalars.Approximately(_health.HealthNormalized, _previousHealth))
        {
            return;
        }

        Tweens.Kill(this);
        Tweens
            .Sequence()
            .Append(canvasGroup.TweenAlpha(1f, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(canvasGroup.TweenAlpha(0f, FadeSeconds))
            .SetTag(this);
    }
}
