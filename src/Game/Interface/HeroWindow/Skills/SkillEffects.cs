using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Skills;

/// <summary>A ring that keeps spreading from the selected skill.</summary>
public sealed class SelectedButtonViewEffect(Image circle, float scaler, float duration) : Component
{
    private readonly Color _originalColor = circle.Color;

    protected override void WhenEnabled() =>
        circle.Ripple(Vector3.One, scaler, _originalColor, _originalColor.WithAlpha(0f), duration).SetTag(this);

    protected override void WhenDisabled() => Tweens.Kill(this);
}

/// <summary>A burst of stars in the interface.</summary>
/// <param name="reach">How far they fly, in canvas units.</param>
public sealed class Sparkle(IReadOnlyList<Image> stars, float reach, float duration) : Component
{
    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        foreach (var star in stars)
        {
            (star.Transform.LocalPosition, star.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
            star.Transform.TweenLocalPosition(new Vector3(Chance.InsideUnitCircle() * reach, 0f), duration)
                .SetEase(Ease.OutCubic);
            star.Transform.TweenScale(0f, duration).SetEase(Ease.InCubic);
        }
    }
}
