/*
 * Holds the balance in memory and passes spends and gains through Change, which sets it, tells
 * listeners and asks for a save. Serialize and Deserialize turn the balance into a saved entry and
 * back.
 */
using System.Text.Json.Serialization;
using Game.Foundation.Saving;

namespace Game.Foundation.Currency;

/// <summary>Keeps the balance and saves it after every change.</summary>
public sealed class MoneyStorage(ISaveLoadService saveLoadService) : IMoneyStorage, IComponentSerializer, IInitializable
{
    private static readonly SaveKey<Balance> Key = new("MoneyStorage", balance => balance.Money >= 0);

    public event Action? OnChanged;

    public int Count { get; private set; }

    public void Initialize() => saveLoadService.Load(this);

    public bool TrySpend(int count)
    {
        if (count < 0 || Count < count)
        {
            return false;
        }

        Change(Count - count);
        return true;
    }

    public void Add(int count)
    {
        if (count < 0)
        {
            throw new ArgumentOutOfRangeException(paramName: null, "count must be greater zero");
        }

        // Summed as long so that it cannot wrap: 2,147,483,600 plus 100 stops at 2,147,483,647.
        Change(int.CreateSaturating((long)Count + count));
    }

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, new Balance(Count));

    /// <summary>
    /// When the read gives null the balance becomes 0. OnChanged is not raised here.
    /// </summary>
    public void Deserialize(IDictionary<string, string> state) => Count = Key.Read(state)?.Money ?? 0;

    private void Change(int balance)
    {
        // Set first, so that listeners and the save find the new balance.
        Count = balance;
        OnChanged?.Invoke();
        saveLoadService.Save(this);
    }

    private sealed record Balance([property: JsonPropertyName("_money"), JsonRequired] int Money);
}
