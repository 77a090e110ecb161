namespace Playtest.Bots;

/// <summary>Draws the game as the player would see it and saves the picture.</summary>
public interface IPhotographer
{
    void Shoot(Engine engine, string name);
}
