/*
 * Two police missions that share MeetFirstWaveAsync for the cutscene and the opening wave. The
 * first mission adds a wave straight after it, while the second ends when the opening wave is
 * dead.
 */
using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Timeline;

namespace Game.Missions.Fights;

/// <summary>Two waves of police, the second on the heels of the first.</summary>
public sealed class PoliceFight1(
    PoliceFight1Config config,
    Template<Director> cutscene,
    MissionStage stage,
    PolicemanFactory police
) : FightMission(config, stage)
{
    protected override async Task PlayAsync(CancellationToken token)
    {
        await MeetFirstWaveAsync(cutscene, police, config.FirstWave, token);
        // No fade, cutscene or new Fight.Init comes between the waves: the hero keeps his
        // controls, and the ring forms round wherever he then stands.
        SpawnWave(police, config.SecondWave, LaterWaveRadius);
        // Without this second wait the play would end with the new wave still alive.
        await Fight.Won(token);
    }
}

/// <summary>One wave of police.</summary>
public sealed class PoliceFight2(
    PoliceFight2Config config,
    Template<Director> cutscene,
    MissionStage stage,
    PolicemanFactory police
) : FightMission(config, stage)
{
    protected override Task PlayAsync(CancellationToken token) =>
        MeetFirstWaveAsync(cutscene, police, config.FirstWave, token);
}

public sealed record PoliceFight1Config(
    [property: MinLength(1)] EntityType[] FirstWave,
    [property: MinLength(1)] EntityType[] SecondWave
) : FightConfig;

public sealed record PoliceFight2Config([property: MinLength(1)] EntityType[] FirstWave) : FightConfig;
