using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.ScreenEffects;

/// <summary>An image over the whole screen; each fade starts from the colour that the last one reached.</summary>
public sealed class Curtain(Image image, Color black, Color white) : Component
{
    public void ToBlack(float duration, Action? callback) => ChangeColor(black, duration, Ease.InQuad, callback);

    public void ToWhite(float duration, Action? callback) => ChangeColor(white, duration, Ease.InCirc, Hide + callback);

    public void Hide()
    {
        Tweens.Kill(this);
        image.Transform.SetActive(false);
    }

    private void ChangeColor(Color target, float duration, Ease ease, Action? onComplete)
    {
        Tweens.Kill(this);
        image.Transform.SetActive(true);
        image.TweenColor(target, duration).SetEase(ease).SetTag(this).OnComplete(() => onComplete?.Invoke());
    }
}
