using Platform.Localization;
using Platform.Ui;

namespace Game.Foundation.Texts;

/// <summary>Keeps a label showing a text in the selected language, with its numbered placeholders filled.</summary>
public sealed class TextLocalizationEvent(Label text, LocalizedString localization, params string[] replaces) : Widget
{
    private readonly List<string> _replaces = [.. replaces];
    private ILocalizationService _texts = null!;

    public Label Text => text;

    public void Construct(ILocalizationService texts) => _texts = texts;

    public void SetReplace(int index, string replace)
    {
        while (_replaces.Count <= index)
        {
            _replaces.Add("");
        }

        _replaces[index] = replace;
        Refresh();
    }

    protected override void WhenEnabled()
    {
        _texts.OnLocaleChanged += Refresh;
        Refresh();
    }

    protected override void WhenDisabled() => _texts.OnLocaleChanged -= Refresh;

    private void Refresh()
    {
        var pattern = _texts.Get(localization);
        // Until it has every value, the label shows its pattern unfilled.
        text.Text =
            Patterns.Read(pattern) is { } format && format.MinimumArgumentCount <= _replaces.Count
                ? string.Format(null, format, [.. _replaces])
                : pattern;
    }
}
