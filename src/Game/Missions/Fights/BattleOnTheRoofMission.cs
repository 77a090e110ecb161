using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.Fights;

/// <summary>A fight on a rooftop: weak bandits first, then their bosses.</summary>
public sealed class BattleOnTheRoofMission(
    BattleOnTheRoofConfig config,
    MissionStage stage,
    WaveFight fight,
    BanditFactory bandits
) : StagedMission(config.Id, config.Icon, config.OctopusStartPos, stage)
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
        await FightWaveAsync(EntityType.BanditWeak, config.BanditsSpawnPositions, config.KillBanditsText, token);
        await FightWaveAsync(EntityType.BanditBoss, config.BanditBossesSpawnPositions, config.DefeatBossText, token);
        Stage.TakeOver();
        await Stage.FadeOutAsync(token, LastFadeSeconds);
        Stage.RestoreCity();
        await Stage.FadeInAsync(token);
    }

    protected override void CleanUp() => fight.Clear();

    private async Task FightWaveAsync(
        EntityType kind,
        Vector3[] points,
        LocalizedString notice,
        CancellationToken token
    )
    {
        await Stage.FadeOutAsync(token);
        Stage.PlaceHero(config.OctopusStartPos, config.BanditBossesSpawnPositions[0]);
        foreach (var point in points)
        {
            fight.SetOnHero(fight.Spawn(bandits, kind, point), group: null, atOnce: true);
        }

        await Stage.FadeInAsync(token);
        Stage.Notify(config.Title, notice);
        await fight.Won(token);
    }
}

/// <summary>The roof battle's texts and places. Its points lie on the roof's floor.</summary>
public sealed record BattleOnTheRoofConfig(
    string Id,
    LocalizedString Title,
    LocalizedString Description,
    LocalizedString DefeatBossText,
    LocalizedString KillBanditsText,
    Sprite Icon,
    Vector3 OctopusStartPos,
    [property: MinLength(1)] Vector3[] BanditsSpawnPositions,
    [property: MinLength(1)] Vector3[] BanditBossesSpawnPositions
);
