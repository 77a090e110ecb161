namespace Game.Interface.Death;

/// <summary>The window that offers full health for an advert. It has hidden itself by the time that it raises either event.</summary>
public interface IDeathWindowService
{
    /// <summary>The advert was watched to its end.</summary>
    event Action? OnClaimed;

    event Action? OnClosed;

    void Show(DeathWindowType type);
}

public enum DeathWindowType
{
    Revive,
    RestoreHealth,
}
