namespace Game.Foundation.Currency;

/// <summary>The soft currency: one whole-number balance.</summary>
public interface IMoneyStorage
{
    event Action? OnChanged;

    int Count { get; }

    /// <summary>False, and nothing changes, when the balance is too low or the amount is negative.</summary>
    bool TrySpend(int count);

    void Add(int count);
}
