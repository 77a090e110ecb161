using Platform.Ui;

namespace Game.Interface.ScreenEffects;

/// <summary>Points the player to a button. A button has one highlight at most: a second is ignored.</summary>
public interface IHighlightButtonService
{
    /// <param name="leftSide">Whether the arrow stands on the button's left rather than its right.</param>
    void ArrowHighlight(RectTransform target, bool leftSide);

    /// <summary>A pulsing frame, and a badge when there is a text.</summary>
    void Highlight(RectTransform target, string? text = null);

    bool IsHighlighted(RectTransform target);

    void StopHighlight(RectTransform target);

    void StopHighlightAll();
}
