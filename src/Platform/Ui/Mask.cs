namespace Platform.Ui;

/// <summary>Cuts its children off at its upright, rounded rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    public float CornerRadius { get; init; }
}
