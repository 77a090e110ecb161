using Platform.Kits;

namespace Game.Foundation.Store;

/// <summary>Asks the store for its review dialog; the store decides whether it is shown.</summary>
public sealed class StoreReview : IReview
{
    public void ShowReview() => StoreKit.RequestReview();
}
