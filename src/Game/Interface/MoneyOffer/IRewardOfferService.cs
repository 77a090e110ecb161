namespace Game.Interface.MoneyOffer;

/// <summary>The button in the top left corner that offers money for an advert.</summary>
public interface IRewardOfferService
{
    /// <summary>An advert was watched to its end for the prize; the cooldown begins again after this event.</summary>
    event Action? OnWatched;

    /// <summary>For the next countdown; a running one keeps its length.</summary>
    void SetCooldown(int seconds);

    /// <summary>The first showing begins the cooldown, and each payout begins it again; showing again leaves it as it is.</summary>
    void Show();

    void Hide();
}
