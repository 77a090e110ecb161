namespace Playtest.Bots;

/// <summary>Draws the game as the player would see it and saves the picture.</summary>
public interface IPhotographer
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    void Shoot(Engine engine, string name);
}
