namespace Platform.Ui;

/// <summary>Text, with &lt;color=#RRGGBB&gt; tags, centred between top and bottom. It shrinks rather than spill out of its rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string, Vector2) _arrangedFor;
    private (string? Text, float Width) _measured;

    public string Text { get; set; } = "";
    public float FontSize { get; init; } = 32f;
    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;
    public bool Wraps { get; init; } = true;

    /// <summary>The colour of a rim and shadow round the letters; none when null.</summary>
    public Color? Outline { get; init; }

    public TextLayout Layout => LayoutIn(RectTransform.Size);

    /// <summary>The width that the text would take with all the room it wants.</summary>
    public float NaturalWidth
    {
        get
        {
            if (_measured.Text != Text)
            {
                _measured = (Text, LayoutIn(new Vector2(float.MaxValue)).Size.X);
            }

            return _measured.Width;
        }
    }

    private TextLayout LayoutIn(Vector2 box)
    {
        if (_arrangedFor != (Text, box))
        {
            _arrangedFor = (Text, box);
            _layout.Arrange(Text, box, FontSize, Alignment, Wraps);
        }

        return _layout;
    }
}
