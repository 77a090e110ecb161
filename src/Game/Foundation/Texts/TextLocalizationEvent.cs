using Platform.Localization;
using Platform.Ui;

namespace Game.Foundation.Texts;

/// <summary>Keeps a label showing a text in the selected language, with its numbered placeholders filled.</summary>
public sealed class TextLocalizationEvent(Label text, LocalizedString localization, params string[] replaces) : Widget
{
    private readonly List<string> _replaces = [.. replaces];
    private ILocalizationService _texts = null!;

    // The text last made, and whether the language has changed since; a label shown again and again with the same
    // values, such as an offer's, makes its text only once.
    private string? _made;
    private bool _isStale = true;

    public Label Text => text;

    private bool IsOutOfDate => _isStale || !ReferenceEquals(text.Text, _made);

    public void Construct(ILocalizationService texts) => _texts = texts;

    public void SetReplace(int index, string replace)
    {
        while (_replaces.Count <= index)
        {
            _replaces.Add("");
        }

        if (_replaces[index] != replace || IsOutOfDate)
        {
            _replaces[index] = replace;
            Refresh();
        }
    }

    protected override void WhenCreated() => _texts.OnLocaleChanged += LocaleChanged;

    protected override void WhenDestroyed() => _texts.OnLocaleChanged -= LocaleChanged;

    protected override void WhenEnabled()
    {
        if (IsOutOfDate)
        {
            Refresh();
        }
    }

    private void LocaleChanged()
    {
        _isStale = true;
        if (IsLive)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var pattern = _texts.Get(localization);
        // Until it has every value, the label shows its pattern unfilled.
        text.Text = _made =
            Patterns.Read(pattern) is { } format && format.MinimumArgumentCount <= _replaces.Count
                ? string.Format(null, format, [.. _replaces])
                : pattern;
        _isStale = false;
    }
}
