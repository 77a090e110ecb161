/*
 * Takes the hero through one life after another in a fixed order: slow healing, a refill by
 * advert, a revival by advert, and a restart after declining. Each stage relies on the one before
 * it leaving him at full health, and HurtTo then brings him down to the share the next stage
 * needs. Money is set to a known sum at the start, so that the free revival and the costly restart
 * can be told apart. The reward events are read last, since they cover the whole run.
 */
using Content.City;
using Content.Missions;
using Game.Combat.Hits;
using Game.Foundation.Currency;
using Game.Foundation.Vitality;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>Regeneration, the offer at low health, a revival by advert, and declining one. The blows are the stage's doing.</summary>
internal sealed class DeathScenario() : Scenario("death")
{
    private const string Window = "Death window";

    protected override void Play(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre;
        bot.SkipTutorial(MissionsContent.FirstMeetingId).Start().PlaceHero(square, facing: square + Vector3.Forward);
        var money = bot.Get<IMoneyStorage>();
        // Spends down to exactly 1500, the sum that the revival must leave untouched and the
        // restart must cut to 500.
        money.TrySpend(money.Count - 1500);
        var health = bot.Hero.GetComponent<IHealth>();

        HurtTo(0.5f);
        // No healing may show 14.5 s after the blow, and full health must be back within the next
        // 5.5 s, so by 20 s.
        bot.Seconds(14.5f);
        bot.Check(health.HealthNormalized == 0.5f, "he healed before the quiet spell was over");
        bot.Until("he has healed", () => health.HealthNormalized == 1f, seconds: 5.5f);

        HurtTo(0.15f);
        bot.Check(bot.Sees($"{Window}/Restore"), "no refill was offered");
        bot.Shot("low-health");
        bot.Click($"{Window}/Claim");
        bot.Until("the advert has refilled him", () => health.HealthNormalized == 1f && !bot.Sees(Window));
        HurtTo(0.15f);
        bot.Check(!bot.Sees(Window), "the refill was offered again at once");

        HurtTo(0f);
        bot.Check(bot.Sees($"{Window}/Revive"), "no revival was offered");
        bot.Shot("revive");
        bot.Click($"{Window}/Claim");
        bot.Seconds(1f);
        bot.Click("Advert/Close advert");
        bot.Seconds(3f);
        bot.Check(!health.IsAlive && bot.Sees(Window), "an advert that was closed early revived him");
        bot.Tap(Key.Enter);
        bot.Until("the advert has revived him", () => health.HealthNormalized == 1f && !bot.Sees(Window));
        bot.Check(
            money.Count == 1500 && Vectors.FlatDistance(bot.HeroPosition, square) < 5f,
            "the revival cost money or moved him"
        );

        HurtTo(0f);
        bot.Tap(Key.Escape);
        bot.Until("the restart has taken its toll", () => money.Count == 500);
        bot.Check(
            health.HealthNormalized == 1f && Vector3.Distance(bot.HeroPosition, CityPlaces.HeroStart) < 3f,
            "he is not back at the start in full health"
        );
        bot.Seconds(0.3f);
        bot.Shot("restarted");

        var reasons = bot.Events()
            .Where(sent => sent.Name == "reward_received")
            .Select(sent => $"{sent.Parameters["reward_type"]}");
        // The order matters and so does the count: neither the advert closed after a second nor
        // the restart may add a reward.
        bot.Check(reasons.SequenceEqual(["Restore hp", "Revive"]), "the rewards were not reported");

        void HurtTo(float share)
        {
            // Current health over its normalized share is the maximum, so this is the drop from
            // the present share to the wanted one. With 50 of 100 left and a share of 0.15 it is
            // 50 * (1 - 0.3) = 35, leaving 15. He must have some health left, or the division
            // fails.
            var damage = health.CurrentHealth * (1f - share / health.HealthNormalized);
            bot.Hero.GetComponent<IDamageable>().DealDamage(new DamageData(MathF.Round(damage), null, bot.Hero));
            // Low health and death bring up a window, which gets 40 frames to appear before the
            // callers look for it.
            bot.Frames(share < 0.2f ? 40 : 1);
        }
    }
}
