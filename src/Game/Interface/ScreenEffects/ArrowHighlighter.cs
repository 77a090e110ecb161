using Platform.Ui;

namespace Game.Interface.ScreenEffects;

/// <summary>An arrow beside a button, which moves and hides with it.</summary>
public sealed class ArrowHighlighter(Transform arrowLeft, Transform arrowRight) : Widget, IButtonHighlighter
{
    public void Highlight(RectTransform target, string? text) => Transform.SetParent(target, keepWorldPose: false);

    public void SetSide(bool leftSide)
    {
        arrowLeft.SetActive(leftSide);
        arrowRight.SetActive(!leftSide);
    }
}
