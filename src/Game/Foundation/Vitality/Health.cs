using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.Vitality;

/// <summary>Counts hit points. Death, damage sources and regeneration belong to its listeners.</summary>
public sealed class Health(HealthConfig config) : IHealth
{
    public event Action? OnEnded;
    public event Action<float>? OnChanged;

    public float CurrentHealth { get; private set; } = config.StartValue;
    public bool IsAlive => CurrentHealth > 0f;
    public float HealthNormalized => CurrentHealth / config.MaxValue;

    public void RemoveHealth(float value)
    {
        CurrentHealth -= value;
        OnChanged?.Invoke(value);
        if (!IsAlive)
        {
            OnEnded?.Invoke();
        }

        Clamp();
    }

    public void AddHealth(float value)
    {
        CurrentHealth += value;
        OnChanged?.Invoke(value);
        Clamp();
    }

    public void AddHealthNormalized(float value) => AddHealth(config.MaxValue * value);

    public void RestoreHealth()
    {
        CurrentHealth = config.MaxValue;
        OnChanged?.Invoke(config.MaxValue);
    }

    public void Kill() => RemoveHealth(CurrentHealth);

    private void Clamp() => CurrentHealth = Math.Clamp(CurrentHealth, 0f, config.MaxValue);
}

/// <summary>The most hit points that an entity can have, and those that it is made with.</summary>
public sealed record HealthConfig(
    [property: Range(1d, 1e6)] float MaxValue,
    [property: Range(0d, 1e6)] float StartValue
);
