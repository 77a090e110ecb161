namespace Game.Combat.Damage;

/// <summary>Softens hits while its owner blocks, and remembers when, in game time, the block last began and ended.</summary>
public sealed class DamageMitigation
{
    private const float MitigationPower = 0.3f;

    public float EnableTimestamp { get; private set; }

    public float DisableTimestamp { get; private set; }

    public bool IsEnabled { get; private set; }

    public void Enable(bool value)
    {
        IsEnabled = value;
        if (value)
        {
            EnableTimestamp = GameTime.Now;
        }
        else
        {
            DisableTimestamp = GameTime.Now;
        }
    }

    public float GetMitigatedDamage(float damage) => IsEnabled ? damage - MitigationPower * damage : damage;
}
