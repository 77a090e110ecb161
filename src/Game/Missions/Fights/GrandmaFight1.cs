/*
 * Plays a two-wave fight with FightMission's steps: each ShowAndFightAsync shows its cutscenes in
 * array order, spawns a ring of bandits round the hero and returns when they are dead. The second
 * wave therefore cannot start before the first is beaten.
 */
using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Timeline;

namespace Game.Missions.Fights;

/// <summary>A fight for a granny's handbag: two cutscenes before the first wave, and a third before the second.</summary>
public sealed class GrandmaFight1(
    GrandmaFight1Config config,
    Template<Director> cutscene1,
    Template<Director> cutscene2,
    Template<Director> cutscene3,
    MissionStage stage,
    BanditFactory bandits
) : FightMission(config, stage)
{
    protected override async Task PlayAsync(CancellationToken token)
    {
        await InterruptAsync(token);
        await ShowAndFightAsync(
            [new(cutscene1, config.CutscenePosition), new(cutscene2, config.Cutscene2Position)],
            () => SpawnWave(bandits, config.FirstWave, FirstWaveRadius),
            token
        );
        // Only the fade is needed here, as ShowAndFightAsync takes the controls itself. Until the
        // screen is black the hero keeps those handed back for the first wave.
        await Run.FadeOutAsync(token);
        await ShowAndFightAsync(
            [new(cutscene3, config.Cutscene3Position)],
            () => SpawnWave(bandits, config.SecondWave, LaterWaveRadius),
            token
        );
    }
}

public sealed record GrandmaFight1Config(
    Vector3 Cutscene2Position,
    Vector3 Cutscene3Position,
    [property: MinLength(1)] EntityType[] FirstWave,
    [property: MinLength(1)] EntityType[] SecondWave
) : FightConfig;
