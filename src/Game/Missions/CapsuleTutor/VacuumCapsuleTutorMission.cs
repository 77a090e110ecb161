/*
 * Plays the mission in which the hero wins a capsule from its guards and is then taught to use it.
 * PlayAsync places the capsule behind a black screen, passes the same entity to the fight and then
 * to the lesson, and saves the placement after both have returned. Finish reaches the saved result
 * without playing. The capsule is found by config.CapsuleId throughout, so PlaceCapsule can pick
 * up one that already stands.
 */
using Game.Foundation.Analytics;
using Game.Missions.Staging;
using Game.World.Capsules;

namespace Game.Missions.CapsuleTutor;

/// <summary>The hero frees a capsule from its guards and learns to feed it. It then stays in the city for good.</summary>
public sealed class VacuumCapsuleTutorMission(
    VacuumCapsuleTutorConfig config,
    MissionStage stage,
    FightForCapsuleState fight,
    TutorUseCapsuleState lesson,
    IVacuumCapsuleService capsules,
    GameAnalytic gameAnalytic
) : StagedMission(config.Id, config.NavigatorIcon, config.StartMissionPos, stage)
{
    public override void Start()
    {
        base.Start();
        Stage.Notify(config.Title, config.Description);
    }

    public override void Finish()
    {
        // A mission being played is left alone: PlayAsync does its own saving.
        if (InProgress)
        {
            return;
        }

        // The capsule has to stand before its placement can be saved and its task finished.
        PlaceCapsule();
        capsules.SavePlacement();
        capsules.FinishTask(config.CapsuleId);
        gameAnalytic.CapsuleTutorStart();
        gameAnalytic.CapsuleTutorFinished();
        Skip();
    }

    protected override async Task PlayAsync(CancellationToken token)
    {
        Stage.Gui.HideAll(exceptNecessary: false);
        await Run.FadeOutAsync(token);
        var capsule = PlaceCapsule();
        await fight.RunAsync(Run, capsule, token);
        await lesson.RunAsync(Run, capsule, token);
        capsules.SavePlacement();
    }

    protected override void CleanUp()
    {
        // Asked before fight.Exit() below. A capsule still being fought for is removed, while one
        // already won stays for the next PlaceCapsule.
        if (fight.IsRunning)
        {
            capsules.Remove(config.CapsuleId);
        }

        fight.Exit();
        lesson.Exit();
    }

    // A lesson that was given up has left its capsule standing.
    private IEntity PlaceCapsule() =>
        capsules.IsExists(config.CapsuleId)
            ? capsules.Get(config.CapsuleId)
            : capsules.Create(
                config.CapsulePos,
                Vectors.Direction(config.CapsulePos, config.StartMissionPos),
                config.CapsuleId
            );
}

public sealed class VacuumCapsuleTutorInstaller(VacuumCapsuleTutorConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<FightForCapsuleState>(config);
        binder.Bind<TutorUseCapsuleState>(config);
        binder.Bind<VacuumCapsuleTutorMission>(config);
    }
}
