namespace Game.Interface.ScreenEffects;

/// <summary>The full-screen fade that hides a cut. A fade that is interrupted never calls back.</summary>
public interface ICurtainService
{
    /// <param name="toWhite">True fades back to the game, false to black, where it stays.</param>
    void Show(bool toWhite, float duration, Action? callback = null);

    /// <summary>Takes the curtain away at once.</summary>
    void Hide();
}
