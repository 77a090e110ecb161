namespace Game.Foundation.Vitality;

/// <summary>The hit points of a damageable entity.</summary>
public interface IHealth
{
    /// <summary>A removal has left nothing.</summary>
    event Action? OnEnded;

    /// <summary>Carries the amount passed in, unsigned, and is raised before the health is clamped.</summary>
    event Action<float>? OnChanged;

    bool IsAlive { get; }
    float HealthNormalized { get; }
    float CurrentHealth { get; }

    void RemoveHealth(float value);

    void AddHealth(float value);

    /// <summary>Adds a share of the maximum.</summary>
    void AddHealthNormalized(float value);

    void RestoreHealth();

    void Kill();
}
