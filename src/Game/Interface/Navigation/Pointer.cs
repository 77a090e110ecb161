using Game.Foundation.Views;
using Platform.Localization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Navigation;

/// <summary>
/// An icon in a rippling outline, with the distance in whole metres, and an arrow on its rim that shows which way to
/// turn while its point is out of sight.
/// </summary>
/// <param name="turnArrow">Fills the pointer, with the arrow on its right side; it is turned about the middle.</param>
/// <param name="duration">Seconds of one ripple.</param>
public sealed class Pointer(
    Image icon,
    Image targetToAnim,
    Image outline,
    Label text,
    RectTransform turnArrow,
    float sizeScaler,
    float duration
) : Widget
{
    private int? _metres;
    private Vector2 _turn;

    public void Show(Color color, Sprite? sprite)
    {
        Transform.SetActive(true);
        outline.Color = icon.Color = color;
        foreach (var arrow in turnArrow.FindAll<Image>())
        {
            arrow.Color = color;
        }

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

    /// <summary>The way to turn, as a unit vector of the screen; zero while the point is in sight.</summary>
    public Vector2 Turn => _turn;

    public void SetTurn(Vector2 turn)
    {
        if (turn == _turn)
        {
            return;
        }

        _turn = turn;
        turnArrow.SetActive(turn != Vector2.Zero);
        turnArrow.SetAngle(MathF.Atan2(turn.Y, turn.X) * Scalars.RadiansToDegrees);
    }

    /// <summary>Null shows no distance.</summary>
    public void SetDistance(float? distance)
    {
        var metres = (int?)(distance + 0.5f);
        if (metres != _metres)
        {
            _metres = metres;
            SetText(metres is { } whole ? Numerals.Whole(whole) : "");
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
