namespace Game.Missions.Level;

/// <summary>Puts the hero back at the start after a death.</summary>
public interface ILevelStarter
{
    /// <param name="onComplete">Called at the very end, after the penalty.</param>
    void Restart(Action onComplete);
}
