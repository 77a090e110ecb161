/*
 * Plays the campaign from a new player's start through the story chain and then the missions of
 * the chain after it, printing time and health lost for each. A set holds the ids still to be
 * completed; the completion event strikes them off, and the main loop asks for the next mission
 * until the set is empty. If the bot has a novice, the tutorial and the missions go through the
 * novice's methods, and deaths and low-health offers are counted too. At the end the next mission
 * has to be the first of the repeating chain.
 */
using System.Diagnostics;
using Content.Missions;
using Game.Foundation.Vitality;

namespace Playtest.Scenarios;

/// <summary>From an empty data folder through the whole story, and once round the missions that repeat.</summary>
internal sealed class CampaignScenario() : Scenario("campaign")
{
    protected override void Play(Bot bot)
    {
        var started = Stopwatch.GetTimestamp();
        bot.IsNewPlayer = true;
        bot.Start();
        var figures = bot.Novice is null ? null : new NoviceFigures(bot);
        if (bot.Novice is { } novice)
        {
            bot.PlayTutorialAsNovice(novice);
        }
        else
        {
            bot.PlayTutorial();
        }

        var (story, loop) = (MissionsContent.Chain, MissionsContent.Chain.NextChain!);
        // The handler below hears only completions after the tutorial, so the story's first id is
        // left out of the set.
        var left = story.MissionIds.Skip(1).Concat(loop.MissionIds).ToHashSet();
        bot.Missions.OnComplete += mission => left.Remove(mission.Id);
        var health = bot.Hero.GetComponent<IHealth>();
        var (lastHealth, healthLost) = (health.CurrentHealth, 0f);
        bot.OnFrame += () =>
        {
            // Only drops are added up, so healing does not cancel them: health of 100, 70, 90 and
            // 60 gives 30 + 0 + 30 = 60 lost.
            healthLost += Math.Max(0f, lastHealth - health.CurrentHealth);
            lastHealth = health.CurrentHealth;
        };
        while (left.Count > 0)
        {
            var mission = bot.NextMission();
            var (began, lostBefore) = (GameTime.Now, healthLost);
            var (deathsBefore, offersBefore) = (figures?.Deaths, figures?.LowHealthOffers);
            if (bot.Novice is { } newcomer)
            {
                figures!.Reach(mission, () => bot.ReachAsNovice(newcomer, mission));
                bot.PlayOutAsNovice(newcomer, mission);
            }
            else
            {
                bot.Reach(mission);
                // Here the clock restarts after the way to the mission, while a novice's time
                // includes it; the health lost includes the way in both cases.
                began = GameTime.Now;
                bot.PlayOut(mission);
            }

            bot.Check(!left.Contains(mission.Id), "it ended without being completed");
            var falls = figures is null
                ? ""
                : $", {figures.Deaths - deathsBefore} deaths, {figures.LowHealthOffers - offersBefore} low-health offers";
            Console.WriteLine(
                $"{mission.Id}: {GameTime.Now - began:0} s, {healthLost - lostBefore:0} health lost{falls}"
            );
        }

        var again = bot.NextMission().Id;
        bot.Check(again == loop.MissionIds.First(), $"the loop went on with {again}");
        if (figures is not null)
        {
            Console.WriteLine($"novice: {figures}");
        }

        // What a player would have sat through, loading screen and windows included, for each second that the run took.
        var pace = GameTime.UnscaledNow / Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine(
            $"campaign: {GameTime.Now / 60f:0.0} min, {bot.Events().Count(sent => sent.ToString().Contains("Revive"))} revivals, "
                + $"{pace:0.0} times faster than real time"
        );
    }
}
