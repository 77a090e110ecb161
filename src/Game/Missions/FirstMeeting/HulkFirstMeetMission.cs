/*
 * Chains the boss cutscene, a fight, a throwing lesson and a last fight into one mission.
 * PlayAsync creates the boss after the cutscene and hands that one entity to the three states in
 * turn, and the last of them destroys it. Each state is awaited, so their order is the order of
 * play.
 */
using Game.Bosses.Spawning;
using Game.Foundation.Analytics;
using Game.Missions.AllBosses;
using Game.Missions.Staging;

namespace Game.Missions.FirstMeeting;

/// <summary>All five bosses show themselves; then the brute fights, gives a lesson in throwing, fights again and flees.</summary>
public sealed class HulkFirstMeetMission(
    HulkFirstMeetConfig config,
    MissionStage stage,
    AllBossesCutsceneController allBossesCutsceneController,
    BigBossFactory bigBossFactory,
    HulkFirstFightState firstFight,
    LearnThrowState lesson,
    HulkLastFightState lastFight,
    GameAnalytic gameAnalytic
) : StagedMission(config.Id, config.NavigatorIcon, config.OctopusStartPos, stage)
{
    public override void Start()
    {
        base.Start();
        Stage.Notify(config.Title, config.Description);
    }

    /// <summary>The meeting cannot be given up, and the hero cannot die in it.</summary>
    public override void Cancel() { }

    public override void Finish()
    {
        // While the meeting is played this does nothing, as PlayAsync reports the same two events
        // itself.
        if (!InProgress)
        {
            gameAnalytic.HulkFirstMeetStarted();
            gameAnalytic.HulkFirstMeetFinished();
            Skip();
        }
    }

    protected override async Task PlayAsync(CancellationToken token)
    {
        Stage.TakeOver();
        gameAnalytic.HulkFirstMeetStarted();
        await allBossesCutsceneController.RunAsync(Run, token);

        var boss = bigBossFactory.Create(EntityType.Hulk, config.HulkLandingPos);
        await firstFight.RunAsync(Run, boss, token);
        await lesson.RunAsync(Run, boss, token);
        await lastFight.RunAsync(Run, boss, token);

        // The last fight leaves the screen black, so the city is restored out of sight before the
        // fade in.
        Run.RestoreCity();
        gameAnalytic.HulkFirstMeetFinished();
        await Run.FadeInAsync(token);
    }

    protected override void CleanUp() { }
}

public sealed class HulkFirstMeetInstaller(HulkFirstMeetConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<HulkFirstFightState>(config);
        binder.Bind<LearnThrowState>(config);
        binder.Bind<HulkLastFightState>(config);
        binder.Bind<HulkFirstMeetMission>(config);
    }
}
