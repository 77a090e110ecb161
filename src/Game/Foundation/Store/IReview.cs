namespace Game.Foundation.Store;

/// <summary>Asks the player to rate the game.</summary>
public interface IReview
{
    void ShowReview();
}
