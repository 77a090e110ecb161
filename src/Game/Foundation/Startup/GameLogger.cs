namespace Game.Foundation.Startup;

/// <summary>The channel for the game's own failures that are reported and survived.</summary>
public static class GameLogger
{
    public static void LogError(string message) => Log.Error($"{message}\n{Environment.StackTrace}");
}
