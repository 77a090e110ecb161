using System.ComponentModel.DataAnnotations;
using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Currency;

/// <summary>An amount of money that counts to each new value while it swells and flashes.</summary>
public sealed class MoneyView(Label text, MoneyViewConfig config) : Widget
{
    private readonly Vector3 _origScale = text.Transform.LocalScale;
    private int _old;

    public void SetMoney(int amount) => (_old, text.Text) = (amount, $"${amount}");

    /// <summary>Starts from the amount on display, even in the middle of another count.</summary>
    public void SetMoneyWithAnim(int amount)
    {
        var from = _old;
        Tweens.Kill(this);
        Tweens
            .Sequence()
            .Append(
                Tweens.Value(
                    0f,
                    1f,
                    config.Duration,
                    share => SetMoney((int)Math.Round(double.Lerp(from, amount, share)))
                )
            )
            .Join(text.Transform.Beat(_origScale, config.Scaler, config.Duration, config.Duration))
            .Join(text.TweenColor(amount < from ? config.TargetSubColor : config.TargetAddColor, config.Duration))
            .Insert(config.Duration, text.TweenColor(config.NormalColor, config.Duration))
            .SetTag(this)
            .SetTarget(this);
    }
}

/// <param name="Duration">Seconds of the count, and again of the return to normal.</param>
/// <param name="Scaler">The label's scale at the peak.</param>
public sealed record MoneyViewConfig(
    [property: Range(0.01, 5)] float Duration,
    Color NormalColor,
    Color TargetAddColor,
    Color TargetSubColor,
    [property: Range(1d, 3)] float Scaler
);
