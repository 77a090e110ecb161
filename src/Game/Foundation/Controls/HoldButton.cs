using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>A control that acts for as long as it is held.</summary>
public sealed class HoldButton : Widget, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnExit;

    public void OnPointerDown(PointerEvent pointer) => OnDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnUp?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => OnExit?.Invoke();
}
