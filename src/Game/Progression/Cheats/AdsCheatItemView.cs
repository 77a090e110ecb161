/*
 * Toggles adverts with one button, whose label names what a click will do and not the present
 * state. The click changes only the service; the label follows through OnActiveChanged, which the
 * view hears while it is enabled.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Progression.Cheats;

/// <summary>Flips the advert switch.</summary>
public sealed class AdsCheatItemView(IButton activeToggle, Label activeLabel) : Component
{
    private IAds _ads = null!;

    public void Construct(IAds ads) => _ads = ads;

    protected override void WhenCreated() => activeToggle.OnClicked += () => _ads.SetActive(!_ads.IsActive);

    protected override void WhenEnabled()
    {
        _ads.OnActiveChanged += Refresh;
        // Catches up on a change made while the view was disabled and not listening.
        Refresh();
    }

    protected override void WhenDisabled() => _ads.OnActiveChanged -= Refresh;

    private void Refresh() => activeLabel.Text = _ads.IsActive ? "Disable" : "Enable";
}
