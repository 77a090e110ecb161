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

    /// <summary>Counts the saves and keeps nothing: what a save writes is its own affair.</summary>
    private sealed class CountedSaves : ISaveLoadService
    {
        public int Count { get; private set; }

        public void Save(IComponentSerializer serializer) => Count++;

        public void Load(IComponentSerializer serializer) { }

        public Task Initialize() => Task.CompletedTask;
    }
}
