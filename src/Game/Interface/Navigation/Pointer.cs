using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Navigation;

/// <summary>An icon in a rippling outline, with the distance in whole metres.</summary>
/// <param name="duration">Seconds of one ripple.</param>
public sealed class Pointer(Image icon, Image targetToAnim, Image outline, Label text, float sizeScaler, float duration)
    : Widget
{
    private int? _metres;

    public void Show(Color color, Sprite? sprite)
    {
        Transform.SetActive(true);
        outline.Color = icon.Color = color;
        if (sprite is not null)
        {
            ShowIcon(sprite);
        }

        Pulse();
    }

    public void ShowIcon(Sprite sprite)
    {
        icon.Transform.SetActive(true);
        icon.Sprite = sprite;
    }

    public void HideIcon() => icon.Transform.SetActive(false);

    public void SetText(string value) => text.Text = value;

    /// <summary>Null shows no distance.</summary>
    public void SetDistance(float? distance)
    {
        var metres = (int?)(distance + 0.5f);
        if (metres != _metres)
        {
            _metres = metres;
            SetText($"{metres}");
        }
    }

    protected override void WhenEnabled() => Pulse();

    protected override void WhenDisabled() => Tweens.Kill(this);

    private void Pulse()
    {
        Tweens.Kill(this);
        targetToAnim.Ripple(Vector3.One, sizeScaler, outline.Color, outline.Color.WithAlpha(0f), duration).SetTag(this);
    }
}
