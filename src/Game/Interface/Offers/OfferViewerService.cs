/*
 * Shows offer pop-ups by id, spawning a view from the matching config on first use and reusing it
 * afterwards. Show stores the claim callback under its view, and the button handlers wired in
 * Spawn lead to End, which takes that callback out again. ShowClaimButton acts on the view shown
 * last.
 */
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.Offers;

/// <summary>Keeps one pop-up for each kind of offer. A claim pays once and closes it.</summary>
public sealed class OfferViewerService(IEnumerable<OfferViewConfig> offerViewConfigs, IUserInterface userInterface)
    : IOfferViewerService
{
    private readonly Dictionary<string, OfferView> _offerViews = [];
    private readonly Dictionary<OfferView, Action> _claimedCallbacks = [];
    private OfferView? _shownInstance;

    public void Show(string id, string title, Sprite icon, Action onClaimed)
    {
        // An id without a config shows nothing and leaves the earlier view as the target of
        // ShowClaimButton.
        if ((_offerViews.GetValueOrDefault(id) ?? Spawn(id)) is not { } view)
        {
            return;
        }

        _shownInstance = view;
        // Showing the same offer again before it ends replaces the callback, so only the latest
        // one can run.
        _claimedCallbacks[view] = onClaimed;
        view.Transform.BringToFront();
        view.Show(title, icon);
    }

    public void ShowClaimButton() => _shownInstance?.ShowClaimButton();

    private OfferView? Spawn(string id)
    {
        if (offerViewConfigs.FirstOrDefault(config => config.Id == id) is not { } config)
        {
            return null;
        }

        var view = _offerViews[id] = userInterface.SpawnToCanvas(config.Prefab, DrawingLayer.Windows);
        view.OnClaimClicked += () => End(view, isClaimed: true);
        view.OnCloseClicked += () => End(view, isClaimed: false);
        return view;
    }

    private void End(OfferView view, bool isClaimed)
    {
        // Taking the entry out first means a second click finds nothing and cannot pay again. It
        // also lets onClaimed call Show for this view without losing the new callback.
        if (_claimedCallbacks.Remove(view, out var onClaimed))
        {
            view.Close();
            if (isClaimed)
            {
                onClaimed();
            }
        }
    }
}
