using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.Fights;

/// <summary>A fight on a rooftop: weak bandits first, then their bosses.</summary>
public sealed class BattleOnTheRoofMission(BattleOnTheRoofConfig config, MissionStage stage, BanditFactory bandits)
    : StagedMission(config.Id, config.Icon, config.OctopusStartPos, stage)
{
    private const float LastFadeSeconds = 0.5f;

    public override void Start()
    {
        base.Start();
        Stage.Notify(config.Title, config.Description);
    }

    public override void Finish()
    {
        if (!InProgress)
        {
            Skip();
        }
    }

    protected override async Task PlayAsync(CancellationToken token)
    {
        await SpawnWaveAsync(EntityType.BanditWeak, config.BanditsSpawnPositions, token);
        await Run.FadeInAsync(token);
        Stage.Notify(config.Title, config.KillBanditsText);
        await FightWaveAsync(EntityType.BanditWeak, config.BanditsSpawnPositions, token);

        await SpawnWaveAsync(EntityType.BanditBoss, config.BanditBossesSpawnPositions, token);
        // The bosses are named as the picture comes back, the bandits only once the roof is in view.
        Stage.Notify(config.Title, config.DefeatBossText);
        await Run.FadeInAsync(token);
        await FightWaveAsync(EntityType.BanditBoss, config.BanditBossesSpawnPositions, token);

        Stage.TakeOver();
        await Run.FadeOutAsync(token, LastFadeSeconds);
        Run.RestoreCity();
        await Run.FadeInAsync(token);
    }

    /// <summary>Behind a black screen, puts the hero back at his start and the head of a wave at its first points.</summary>
    private async Task SpawnWaveAsync(EntityType kind, Vector3[] points, CancellationToken token)
    {
        await Run.FadeOutAsync(token);
        Stage.PlaceHero(config.OctopusStartPos, config.BanditBossesSpawnPositions[0]);
        foreach (var point in points.AsSpan(0, Math.Min(config.MostAtOnce, points.Length)))
        {
            SpawnAt(kind, point);
        }
    }

    /// <summary>Until the wave is dead: the rest of it comes on at its points, one as another falls.</summary>
    private async Task FightWaveAsync(EntityType kind, Vector3[] points, CancellationToken token)
    {
        for (var next = config.MostAtOnce; next < points.Length; next++)
        {
            await Run.Fight.RoomFor(1, config.MostAtOnce, token);
            SpawnAt(kind, points[next]);
        }

        await Run.Fight.Won(token);
    }

    private void SpawnAt(EntityType kind, Vector3 point)
    {
        var enemy = Run.Fight.Spawn(bandits, kind, point);
        if (kind == EntityType.BanditWeak)
        {
            // The gang stands as it was placed, facing north, until it sets on the hero.
            enemy.Transform.Rotation = Quaternion.Identity;
        }

        Run.Fight.SetOnHero(enemy, group: null, atOnce: true);
    }
}

/// <summary>
/// The roof battle's texts and places. Its points lie on the roof's floor. Of each wave, no more than <c>MostAtOnce</c>
/// stand on the roof together: the first points' at once, the later points' one by one as others fall.
/// </summary>
public sealed record BattleOnTheRoofConfig(
    string Id,
    LocalizedString Title,
    LocalizedString Description,
    LocalizedString DefeatBossText,
    LocalizedString KillBanditsText,
    Sprite Icon,
    Vector3 OctopusStartPos,
    [property: MinLength(1)] Vector3[] BanditsSpawnPositions,
    [property: MinLength(1)] Vector3[] BanditBossesSpawnPositions,
    [property: Range(1, int.MaxValue)] int MostAtOnce
);
