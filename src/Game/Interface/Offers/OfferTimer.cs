using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.Offers;

/// <summary>The parts of the countdown's button.</summary>
public sealed class OfferTimer : Component
{
    public required Label TimeText { get; init; }
    public required SimpleButton ClickButton { get; init; }

    /// <summary>The badge.</summary>
    public required Transform Notification { get; init; }
}
