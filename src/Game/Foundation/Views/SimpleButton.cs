using Game.Foundation.Sounds;
using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Something to click.</summary>
public interface IButton
{
    event Action? OnClicked;
}

/// <summary>A button that shrinks while it is pressed and clicks audibly.</summary>
public sealed class SimpleButton(float scaler = 0.8f)
    : Widget,
        IButton,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerExitHandler,
        IPointerClickHandler
{
    private Vector3 _originalScale = Vector3.One;

    public event Action? OnClicked;

    /// <summary>Takes the present scale as the one to return to.</summary>
    public void SetNewOrigScale() => _originalScale = Transform.LocalScale;

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = _originalScale * scaler;

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = _originalScale;

    public void OnPointerExit(PointerEvent pointer) => Transform.LocalScale = _originalScale;

    public void OnPointerClick(PointerEvent pointer)
    {
        Transform.LocalScale = _originalScale;
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.ButtonClick);
        OnClicked?.Invoke();
    }

    protected override void WhenStarted() => SetNewOrigScale();
}
