using Platform.Localization;

namespace Game.Foundation.Texts;

/// <summary>Hands a view a pattern in the selected language whenever it is shown or the language changes.</summary>
public sealed class LocalizedPattern(LocalizedString pattern, Action<string> receive) : Component
{
    private ILocalizationService _texts = null!;

    public void Construct(ILocalizationService texts) => _texts = texts;

    protected override void WhenEnabled()
    {
        _texts.OnLocaleChanged += Deliver;
        Deliver();
    }

    protected override void WhenDisabled() => _texts.OnLocaleChanged -= Deliver;

    private void Deliver() => receive(_texts.Get(pattern));
}
