using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Foundation.Saving;

namespace Game.Progression.Stipend;

/// <summary>Grants money at the first start that comes twenty hours or more after the last grant.</summary>
public sealed class StipendMoneyController(
    ISaveLoadService saveLoadService,
    IMoneyStorage moneyStorage,
    GameAnalytic gameAnalytic,
    WorldClock worldClock
) : IComponentSerializer, IInitializable
{
    private const int Amount = 3000;
    private const string Reason = "stipend";

    private static readonly TimeSpan Interval = TimeSpan.FromHours(20);
    private static readonly SaveKey<long> Key = new("StipendMoneyController1");

    private long _lastTimeReceived;

    public void Initialize() => CheckAsync().Forget();

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _lastTimeReceived);

    public void Deserialize(IDictionary<string, string> state) => _lastTimeReceived = Key.Read(state);

    public async Task CheckAsync()
    {
        saveLoadService.Load(this);
        var now = await worldClock.GetUtcNowAsync();
        if (SavedDate.Believed(_lastTimeReceived, now) is var believed && believed != _lastTimeReceived)
        {
            _lastTimeReceived = believed;
            saveLoadService.Save(this);
        }

        if (SavedDate.Between(_lastTimeReceived, now) < Interval)
        {
            return;
        }

        moneyStorage.Add(Amount, gameAnalytic, Reason, Reason);

        // The later of the two clocks: by a device that runs a day behind the service, every start would be paid.
        _lastTimeReceived = SavedDate.FromUtc(now > GameTime.UtcNow ? now : GameTime.UtcNow);
        saveLoadService.Save(this);
    }
}
