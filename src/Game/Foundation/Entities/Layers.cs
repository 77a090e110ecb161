namespace Game.Foundation.Entities;

/// <summary>The layers of the game's objects.</summary>
public static class Layers
{
    /// <summary>Also whatever the hero holds, which must not push him.</summary>
    public const int Default = 0;
    public const int Road = 8;
    public const int Buildings = 9;
    public const int Roof = 10;
}
