/*
 * Builds a button for each available locale when the view starts, placed under the view's own
 * transform.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;

namespace Game.Progression.Cheats;

/// <summary>Offers every language by its code.</summary>
/// <param name="optionFor">The button for a code.</param>
public sealed class LanguageItemView(Func<string, Template<SimpleButton>> optionFor) : Component
{
    private ILocalizationService _texts = null!;
    private Scope _scope = null!;

    public void Construct(ILocalizationService texts, Scope scope) => (_texts, _scope) = (texts, scope);

    protected override void WhenStarted()
    {
        // The loop variable is new in each round, so each handler keeps its own locale. The list
        // is read once; a locale added later gets no button.
        foreach (var locale in _texts.AvailableLocales)
        {
            _scope.Instantiate(optionFor(locale.Code), Transform).OnClicked += () => _texts.SetLocale(locale.Code);
        }
    }
}
