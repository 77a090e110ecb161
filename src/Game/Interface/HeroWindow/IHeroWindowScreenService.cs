namespace Game.Interface.HeroWindow;

/// <summary>The window in which the player changes character and skins, and opens skills.</summary>
public interface IHeroWindowScreenService
{
    /// <summary>Shows its button. Like <see cref="HideBtn"/>, it closes an open window first.</summary>
    void ShowBtn();

    void HideBtn();

    /// <summary>Leads the player with arrows to claim the first skill.</summary>
    void StartTutor();
}
