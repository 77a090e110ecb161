/*
 * Sets the boss on the hero, shows its health bar and waits until it is worn down, then takes the
 * controls and fades out. The boss is neither created nor destroyed here, since the caller needs
 * it again.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Vitality;
using Game.Interface.HealthBars;
using Game.Missions.Staging;

namespace Game.Missions.FirstMeeting;

/// <summary>The first fight, which ends on a black screen once the boss is worn down.</summary>
public sealed class HulkFirstFightState(
    HulkFirstMeetConfig config,
    MissionStage stage,
    IBossHealthBarService bossHealthBarService,
    GameAnalytic gameAnalytic
)
{
    private const float FadeSeconds = 0.5f;

    public async Task RunAsync(MissionRun run, IEntity boss, CancellationToken token)
    {
        boss.Transform.Forward = Vectors.FlatDirection(boss.Transform.Position, stage.Hero.Transform.Position);
        boss.SetOn(stage.Hero);
        stage.Notify(config.Title, config.DefeatBoss);
        bossHealthBarService.Create(boss.GetComponent<IHealth>(), config.HealthBarIcon);
        stage.HandBack();
        stage.Cameras.Focus();
        gameAnalytic.HulkFirstMeetFight1Start();
        await boss.WornDown(token);

        stage.TakeOver();
        // Hidden, not released: HulkLastFightState releases the bar after the last fight.
        bossHealthBarService.Hide();
        await run.FadeOutAsync(token, FadeSeconds);
        gameAnalytic.HulkFirstMeetFight1Finish();
    }
}
