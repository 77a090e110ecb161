namespace Game.Interface.HealthBars;

/// <summary>The hero's health on the display, under the name of the selected character.</summary>
public interface IPlayerHealthBar
{
    void SetPlayer(IEntity player);

    void Hide();

    void Show();
}
