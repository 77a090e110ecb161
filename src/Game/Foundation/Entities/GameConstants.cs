namespace Game.Foundation.Entities;

public static class GameConstants
{
    /// <summary>Where hidden objects are parked, out of sight and out of the simulation.</summary>
    public static readonly Vector3 DisablePosition = new(1e9f, 1e9f, 1e9f);
}
