/*
 * Checks how PlaytimeDailyMission counts and saves minutes, without a whole game around it. The
 * first test counts the saves with CountedSaves; the second puts the real SaveLoadService over
 * KeptState to read the text that a save becomes. Both let the first minute pass unmeasured, then
 * demand that the second one allocates nothing on the calling thread.
 */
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
        // Whatever the start and the first minute saved is the baseline; the second minute must
        // add exactly one save.
        var saved = saves.Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, playtime.CurrentCount);
        Assert.Equal(saved + 1, saves.Count);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void AMinuteIsSavedAsTheSameTextAsEverAndBuildsNothingOnTheLoopsThread()
    {
        var kept = new KeptState();
        var saves = new SaveLoadService(kept);
        // Read before Seconds moves the clock, so it equals the StartTime that the mission writes.
        var started = Clock.GetLocalNow().ToString("O");
        var playtime = new PlaytimeDailyMission(saves, new DailyMissionConfig("5_play", [], TargetCount: 10));
        playtime.Start();
        Seconds(61f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Three dollar signs make single braces plain text, so only the start time is filled in.
        // The text is asked for after the measurement because making it allocates.
        Assert.Equal(
            $$$"""{"5_play":{"StartTime":"{{{started}}}","Count":2,"RewardReceived":false}}""",
            kept.TextOf("DailyMission")
        );
        Assert.Equal(0L, allocated);
    }

    /// <summary>Holds on to the state it is given, which the test reads only once the game has stopped.</summary>
    private sealed class KeptState : IGameRepository
    {
        private Dictionary<string, string> _state = [];
        private Dictionary<string, ICopiedSave> _copied = [];

        /// <summary>The text under the key, as the file would hold it.</summary>
        public string TextOf(string key) => _copied.TryGetValue(key, out var value) ? value.CopyText() : _state[key];

        /// <summary>
        /// Keeps the dictionaries it is handed instead of copying them. Each value is told to Copy
        /// during the call, so that TextOf can later turn that copy into text outside the measured
        /// stretch.
        /// </summary>
        public void SetState(Dictionary<string, string> state, Dictionary<string, ICopiedSave> copied)
        {
            (_state, _copied) = (state, copied);
            foreach (var value in copied.Values)
            {
                value.Copy();
            }
        }

        /// <summary>
        /// Reports that no save was found, so loading begins from nothing.
        /// </summary>
        public Task<(bool Found, Dictionary<string, string> State)> GetState() => Task.FromResult((false, _state));

        public void SetAside(string key, string text, string reason) { }
    }

    /// <summary>Counts the saves and keeps nothing: what a save writes is its own affair.</summary>
    private sealed class CountedSaves : ISaveLoadService
    {
        public int Count { get; private set; }

        public void Save(IComponentSerializer serializer) => Count++;

        /// <summary>
        /// Both overloads raise the same count, so the test does not depend on which one the
        /// mission calls.
        /// </summary>
        public void Save(ICopiedSave value) => Count++;

        public void Load(IComponentSerializer serializer) { }

        public Task Initialize() => Task.CompletedTask;
    }
}
