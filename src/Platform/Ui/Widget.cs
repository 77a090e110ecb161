namespace Platform.Ui;

/// <summary>A component that sits on a rectangle of the interface.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
