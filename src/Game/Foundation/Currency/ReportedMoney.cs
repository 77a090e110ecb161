/*
 * Wraps a gain or a spend so that analytics receives the balance before and after it, with a
 * reason and a subject.
 */
using Game.Foundation.Analytics;

namespace Game.Foundation.Currency;

/// <summary>Changes of the balance that are reported as they are made.</summary>
public static class ReportedMoney
{
    extension(IMoneyStorage moneyStorage)
    {
        public void Add(int amount, GameAnalytic gameAnalytic, string reason, string subject)
        {
            var before = moneyStorage.Count;
            moneyStorage.Add(amount);
            // Reads the count again instead of adding the amount, because the storage may cap the
            // sum.
            gameAnalytic.BalanceChanged(before, moneyStorage.Count, reason, subject);
        }

        public bool TrySpend(int amount, GameAnalytic gameAnalytic, string reason, string subject)
        {
            var before = moneyStorage.Count;
            // A refused spend leaves the balance alone, so it is not reported.
            if (!moneyStorage.TrySpend(amount))
            {
                return false;
            }

            gameAnalytic.BalanceChanged(before, moneyStorage.Count, reason, subject);
            return true;
        }
    }
}
