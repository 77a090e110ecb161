/*
 * Runs one round for each entry in config.Waves: fade out, cutscene, gang, fight to the end.
 * FightMission supplies those steps through InterruptAsync and ShowAndFightAsync, and SpawnGang
 * fills in the wave itself.
 */
using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Timeline;

namespace Game.Missions.Fights;

/// <summary>A gang in several waves that attack all at once. The second cutscene brings on every wave after the first.</summary>
public sealed class BanditsFight1(
    BanditsFight1Config config,
    Template<Director> cutscene1,
    Template<Director> cutscene2,
    MissionStage stage,
    BanditFactory bandits
) : FightMission(config, stage)
{
    /// <summary>
    /// BanditsRandomFightMission takes its DistanceToCancel from this too, so a change moves both.
    /// </summary>
    public const float GangTerritory = 100f;

    public override float DistanceToCancel => GangTerritory;

    protected override async Task PlayAsync(CancellationToken token)
    {
        var cutscene = new CutscenePlacement(cutscene1, config.CutscenePosition);
        foreach (var wave in config.Waves)
        {
            // ShowAndFightAsync starts from a black screen, so each wave needs its own fade first.
            await InterruptAsync(token);
            await ShowAndFightAsync([cutscene], () => SpawnGang(wave), token);
            // Three waves are thus shown cutscene1, cutscene2 and cutscene2.
            cutscene = new CutscenePlacement(cutscene2, config.Cutscene2Position);
        }
    }

    private void SpawnGang(EnemyWavesSpawnData wave)
    {
        // The first wave stands at this radius of 10 too, not at FirstWaveRadius.
        foreach (var bandit in Fight.SpawnRing(bandits, wave.Type, Stage.Hero.Transform.Position, LaterWaveRadius))
        {
            Fight.SetOnHero(bandit, Fight.BrainOf(bandit), atOnce: true);
        }
    }
}

public sealed record BanditsFight1Config(
    Vector3 Cutscene2Position,
    [property: MinLength(1)] EnemyWavesSpawnData[] Waves
) : FightConfig;

/// <summary>One bandit for each entry.</summary>
public sealed record EnemyWavesSpawnData([property: MinLength(1)] EntityType[] Type);
