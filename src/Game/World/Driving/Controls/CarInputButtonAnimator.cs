/*
 * Play and Stop switch the object on and off; enabling it starts an endless tween that feeds Show
 * with values from 0 to 1, and disabling it kills the tween by its tag.
 */
using Platform.Tweening;
using Platform.Ui;

namespace Game.World.Driving.Controls;

/// <summary>A ripple that draws the eye to a button. Its object is shown only while it plays.</summary>
public sealed class CarInputButtonAnimator : Widget
{
    private Vector3 _startScale;
    private bool _isPlaying;

    public required Image Image { get; init; }
    public required float MaxScale { get; init; }

    /// <summary>Seconds of one ripple.</summary>
    public required float Duration { get; init; }

    public required Color StartColor { get; init; }
    public required Color EndColor { get; init; }

    public void Play()
    {
        if (!_isPlaying)
        {
            // Read before the object is activated, because WhenEnabled calls Show, which already
            // writes this scale to the image.
            _startScale = Image.Transform.LocalScale;
            _isPlaying = true;
            Transform.SetActive(true);
        }
    }

    public void Stop()
    {
        if (_isPlaying)
        {
            Transform.SetActive(false);
            // Puts the first scale and colour back, else the next Play would take a half-grown
            // image as its start.
            Show(0f);
            _isPlaying = false;
        }
    }

    protected override void WhenEnabled()
    {
        Show(0f);
        Tweens.Value(0f, 1f, Duration, Show).SetEase(Ease.InOutQuad).SetLoops(Tween.Forever).SetTag(this);
    }

    protected override void WhenDisabled() => Tweens.Kill(this);

    private void Show(float progress)
    {
        // From scale 1 to a MaxScale of 1.5, progress 0.5 gives 1.25.
        Image.Transform.LocalScale = Vector3.Lerp(_startScale, new Vector3(MaxScale), progress);
        Image.Color = Color.Lerp(StartColor, EndColor, progress);
    }
}
