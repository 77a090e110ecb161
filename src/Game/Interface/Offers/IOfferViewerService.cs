using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.Offers;

/// <summary>The pop-up that hands out a prize.</summary>
public interface IOfferViewerService
{
    /// <summary><paramref name="onClaimed"/> runs at most once. An id that no config carries is ignored.</summary>
    void Show(string id, string title, Sprite icon, Action onClaimed);

    void ShowClaimButton();
}

/// <summary>One kind of offer and its pop-up.</summary>
public sealed record OfferViewConfig(string Id, LocalizedString Title, Template<OfferView> Prefab);
