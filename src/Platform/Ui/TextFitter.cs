namespace Platform.Ui;

/// <summary>Makes its rectangle as wide as a one-line label's text and some margin, up to a limit.</summary>
public sealed class TextFitter(Label label, float margin, float maxWidth = float.MaxValue) : Widget, ILayout
{
    public void Arrange() =>
        RectTransform.SizeDelta = RectTransform.SizeDelta with { X = MathF.Min(label.NaturalWidth + margin, maxWidth) };
}
