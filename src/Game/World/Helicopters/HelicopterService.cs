namespace Game.World.Helicopters;

/// <summary>Puts the one helicopter in the sky when the city starts.</summary>
public sealed class HelicopterService(HelicopterFactory helicopterFactory) : IInitializable
{
    public void Initialize() => helicopterFactory.Create();
}
