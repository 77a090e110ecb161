namespace Game.World.Pursuit;

/// <summary>The watch that calls the police once the hero has killed enough people of one kind.</summary>
public interface IJusticeService
{
    /// <summary>Carries the last victim, whether or not a pursuit runs already.</summary>
    event Action<IEntity>? OnJusticeRequested;

    void AddToWatching(EntityType entityType);

    /// <summary>Forgives every kill so far.</summary>
    void Reset();
}
