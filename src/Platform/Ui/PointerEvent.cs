namespace Platform.Ui;

/// <summary>What a finger does: where it is, in pixels from the bottom left, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component whose rectangle stops the pointer. The handlers below also get what their children leave unhandled.</summary>
public interface IPointerTarget;

public interface IPointerDownHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever that is.</summary>
public interface IPointerUpHandler : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told once for each press: when the finger slides off, or else after it has lifted.</summary>
public interface IPointerExitHandler : IPointerTarget
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerTarget
{
    void OnDrag(PointerEvent pointer);
}

public interface IScrollHandler : IPointerTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnScroll(float notches);
}

/// <summary>Keeps the pointer from whatever lies behind its rectangle.</summary>
public sealed class PointerBlocker : Widget, IPointerTarget;

/// <summary>Makes its rectangle take the pointer only where nothing else does, wherever it stands in the drawing order.</summary>
public sealed class Backdrop : Widget;
