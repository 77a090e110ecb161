using Game.Foundation.DailyMissions;
using Game.Foundation.Saving;
using Game.Progression.DailyMissions;

namespace Tests.Game.Progression;

public sealed class PlaytimeDailyMissionTests : EngineTest
{
    [Fact]
    public void EachMinutePlayedIsCountedAndSavedAndCountingItBuildsNothing()
    {
        var saves = new CountedSaves();
        var playtime = new PlaytimeDailyMission(saves, new DailyMissionConfig("5_play", [], TargetCount: 10));
        playtime.Start();
        Seconds(61f);
        var saved = saves.Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, playtime.CurrentCount);
        Assert.Equal(saved + 1, saves.Count);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void AMinuteIsSavedAsTheSameTextAsEverAndBuildsNothingButThatText()
    {
        var kept = new KeptState();
        var saves = new SaveLoadService(kept);
        var started = Clock.GetLocalNow().ToString("O");
        var playtime = new PlaytimeDailyMission(saves, new DailyMissionConfig("5_play", [], TargetCount: 10));
        playtime.Start();
        Seconds(61f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var text = kept.State["DailyMission"];
        Assert.Equal($$$"""{"5_play":{"StartTime":"{{{started}}}","Count":2,"RewardReceived":false}}""", text);
        Assert.InRange(allocated, 1, 32 + 2 * text.Length);
    }

    /// <summary>Holds on to the state it is given, which the test reads only once the game has stopped.</summary>
    private sealed class KeptState : IGameRepository
    {
        public Dictionary<string, string> State { get; private set; } = [];

        public void SetState(Dictionary<string, string> state) => State = state;

        public Task<(bool Found, Dictionary<string, string> State)> GetState() => Task.FromResult((false, State));

        public void SetAside(string key, string text, string reason) { }
    }

    /// <summary>Counts the saves and keeps nothing: what a save writes is its own affair.</summary>
    private sealed class CountedSaves : ISaveLoadService
    {
        public int Count { get; private set; }

        public void Save(IComponentSerializer serializer) => Count++;

        public void Load(IComponentSerializer serializer) { }

        public Task Initialize() => Task.CompletedTask;
    }
}
