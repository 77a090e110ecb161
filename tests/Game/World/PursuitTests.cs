/*
 * Checks which killings bring the police after the hero and how that pursuit ends. The helper that
 * does the killing works out from the pursuit settings how many special pedestrians must die, then
 * spawns and strikes them one by one with a chosen killer as the source. The tests then read the
 * current state of the justice state machine, or the events the bot has recorded.
 */
using Content.Templates;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Vitality;
using Game.World.Pedestrians;
using Game.World.Pursuit;
using Tests.Game.Combat.Enemies;

namespace Tests.Game.World;

public sealed class PursuitTests : FightTest
{
    private static readonly JusticeConfig Config = PursuitContent.Config;

    private bool IsPursued => Bot.Get<JusticeStateMachine>().CurrentState is WaveState;

    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(1, true, true, false)]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, false, false)]
    public void OnlyTheHerosRecentKillsInTheStreetBringThePolice(
        int forgivingPauses,
        bool byHero,
        bool inStreet,
        bool isPursued
    )
    {
        if (inStreet)
        {
            Bot.PlaceHero(Square, Square + Vector3.Forward);
        }

        // The pause comes only before the last kill and outlasts TimeToForgiveSec by one second,
        // so the earlier kills should no longer count.
        KillEnough(byHero ? Bot.Hero : Target, forgivingPauses * (Config.TimeToForgiveSec + 1));

        Assert.Equal(isPursued, IsPursued);
    }

    [Fact]
    public void WinningEveryStageEndsThePursuit()
    {
        Bot.PlaceHero(Square, Square + Vector3.Forward);
        KillEnough(Bot.Hero, 0f);

        // The last argument keeps killing the first enemy listed, and does nothing while the list
        // is empty between stages.
        Bot.Until(
            "the pursuit is over",
            () => !IsPursued,
            200f,
            () => Bot.Enemies().FirstOrDefault()?.GetComponent<IHealth>().Kill()
        );

        Assert.Equal(
            PursuitContent.Stages.Waves.Length,
            Bot.Events().Count(sent => sent.Name == "justice_wave_finished")
        );
        Assert.Contains("\"Win\"", Bot.Events().Last(sent => sent.Name == "justice_finished").ToString());
    }

    /// <param name="gap">Of game time, before the last kill.</param>
    private void KillEnough(IEntity killer, float gap)
    {
        var count = Config.JusticeData.Single(data => data.EntityType == EntityType.SpecialPedestrian).CountToJustice;
        for (var i = 0; i < count; i++)
        {
            var victim = Bot.Get<SimplePedestrianPool>().Spawn(Square + Vector3.Right * 10f);
            Bot.Get<IEntityLifeCycleService>().AddEntity(victim);
            // With a count of 3 the waits are 0, 0 and gap.
            Bot.Seconds(i == count - 1 ? gap : 0f);
            victim.GetComponent<IDamageable>().DealDamage(new DamageData(1000f, killer, victim));
        }
    }
}
