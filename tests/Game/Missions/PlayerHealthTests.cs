/*
 * Checks the hero's health at the edges of the story: before the first boss he can't die, and
 * later a pause or an open refill offer must not upset regeneration or revival. Each test starts a
 * Bot of its own.
 */
using Content.Missions;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;
using Platform.Input;

namespace Tests.Game.Missions;

public sealed class PlayerHealthTests
{
    [Fact]
    public void TheHeroCannotDieBeforeTheFirstBossHasBeenMet()
    {
        using var bot = new Bot().Start();
        var health = bot.Hero.GetComponent<IHealth>();

        health.Kill();

        Assert.Equal(1f, health.HealthNormalized);
        Assert.False(bot.Sees("Death window"));
    }

    [Fact]
    public void APauseEndsRegenerationAndDyingBehindTheRefillOfferStillOffersARevival()
    {
        using var bot = new Bot().SkipTutorial(MissionsContent.FirstMeetingId).Start();
        var health = bot.Hero.GetComponent<IHealth>();
        health.RemoveHealth(health.CurrentHealth / 2f);
        bot.Get<IPauseService>().Pause();
        bot.Get<IPauseService>().Resume();
        // Long enough for healing to show, had the pause not ended it: the health must still be
        // exactly half.
        bot.Seconds(16f);
        Assert.Equal(0.5f, health.HealthNormalized);

        health.RemoveHealth(health.CurrentHealth - 1f);
        // The blow falls while the refill offer is up, so the revival must appear once Escape has
        // closed that offer.
        health.Kill();
        Assert.True(bot.Sees("Death window/Restore"));

        bot.AwaitWindow();
        bot.Tap(Key.Escape);
        Assert.True(bot.Sees("Death window/Revive"));
    }
}
