namespace Game.Interface.MoneyOffer;

/// <summary>The button in the top left corner that offers money for an advert.</summary>
public interface IRewardOfferService
{
    /// <summary>For the next countdown; a running one keeps its length.</summary>
    void SetCooldown(int seconds);

    /// <summary>Every showing begins with a full cooldown.</summary>
    void Show();

    void Hide();
}
