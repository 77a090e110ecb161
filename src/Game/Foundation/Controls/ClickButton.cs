using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>A control that acts when it is pressed and released.</summary>
public class ClickButton : Widget, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}
