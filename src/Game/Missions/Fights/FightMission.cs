using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Timeline;
using Platform.Ui;

namespace Game.Missions.Fights;

/// <summary>A street fight in waves, most of them introduced by cutscenes.</summary>
public abstract class FightMission(FightConfig config, MissionStage stage)
    : StagedMission(config.Id, config.Icon, config.Position, stage)
{
    protected const float FirstWaveRadius = 8f;
    protected const float LaterWaveRadius = 10f;

    protected WaveFight Fight => Run.Fight;

    /// <summary>Takes the controls away, and fades out.</summary>
    protected Task InterruptAsync(CancellationToken token)
    {
        Stage.TakeOver();
        return Run.FadeOutAsync(token);
    }

    /// <summary>From a black screen: the cutscenes, then the wave and the controls back, until the wave is dead.</summary>
    protected async Task ShowAndFightAsync(CutscenePlacement[] cutscenes, Action spawnWave, CancellationToken token)
    {
        Stage.TakeOver();
        foreach (var cutscene in cutscenes)
        {
            await Run.PlayAsync(cutscene, token);
        }

        Fight.Init(config.GroupBrainConfig);
        spawnWave();
        await Run.FadeInAsync(token);
        Stage.HandBack();
        await Fight.Won(token);
    }

    /// <summary>Takes over, shows the one cutscene at the fight's own place and fights the first wave to its end.</summary>
    protected async Task MeetFirstWaveAsync(
        Template<Director> cutscene,
        IEnemyFactory factory,
        EntityType[] wave,
        CancellationToken token
    )
    {
        await InterruptAsync(token);
        await ShowAndFightAsync(
            [new(cutscene, config.CutscenePosition)],
            () => SpawnWave(factory, wave, FirstWaveRadius),
            token
        );
    }

    /// <summary>A ring round the hero, each of them in the group of his weapon.</summary>
    protected void SpawnWave(IEnemyFactory factory, EntityType[] kinds, float radius)
    {
        foreach (var enemy in Fight.SpawnRing(factory, kinds, Stage.Hero.Transform.Position, radius))
        {
            Fight.SetOnHero(enemy, Fight.BrainOf(enemy), atOnce: false);
        }
    }
}

/// <summary>What every scripted fight has.</summary>
public record FightConfig
{
    public required string Id { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The waypoint, on the ground.</summary>
    public required Vector3 Position { get; init; }

    /// <summary>The middle of its cutscenes' set.</summary>
    public required Vector3 CutscenePosition { get; init; }
    public required GroupBrainConfig GroupBrainConfig { get; init; }
}
