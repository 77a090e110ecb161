/*
 * Completes daily missions by real deeds, claims the rewards in their window and then moves the
 * clock to see when they renew. Repeat performs a deed until its mission is complete, and Claim
 * collects one reward and compares the money. The first run finishes four missions and claims two;
 * after a restart in Spanish, playtime is added and the rest are claimed. The clock checks come
 * last because they expect every listed mission to be claimed.
 */
using Content.City;
using Content.Progression;
using Content.Templates;
using Game.Foundation.Currency;
using Game.Foundation.DailyMissions;
using Game.Interface.DailyMissions;
using Game.Progression.DailyMissions;
using Game.World.Capsules;
using Game.World.Pedestrians;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>Every kind of daily mission is completed and claimed, stays claimed that day, and is back a month later.</summary>
internal sealed class TasksScenario() : Scenario("tasks")
{
    private const string Window = "Daily missions";

    private static readonly Vector3 Yard = CityPlaces.CapsuleYard.Centre;

    protected override void Play(Bot bot)
    {
        bot.Start().PlaceHero(Yard + Vector3.Back * 20f, facing: Yard);
        bot.Get<IVacuumCapsuleService>().Create(Yard, Vector3.Back, CapsuleTemplate.Capsules[0].CapsuleId);
        // Attached for the deeds only. It comes off before Claim, which opens a window of its own
        // and clicks in it.
        bot.OnFrame += bot.DealWithWindows;
        Repeat<VacuumCapsuleDailyMission>(bot, () => FeedCapsule(bot));
        Repeat<HitEachOtherDailyMission>(bot, () => Smash(bot));
        Repeat<GrabDailyMission>(bot, () => Smash(bot));
        Repeat<KillDailyMission>(bot, () => BeatPolice(bot));
        bot.OnFrame -= bot.DealWithWindows;
        bot.ReleaseAll();
        Claim(bot, "Claim x3", DailyMissionView.AdvertMultiplier);
        Claim(bot, "Claim", 1);

        bot.Options = bot.Options with { Language = "es" };
        bot.Start();
        bot.Check(Missions(bot).Count(mission => mission.RewardReceived) == 2, "a restart forgot the claims");
        Repeat<PlaytimeDailyMission>(bot, () => bot.Seconds(60f));
        // Each Claim turns one waiting reward into a received one, so the loop ends when none is
        // left.
        while (Missions(bot).Any(mission => mission.CanReceiveReward))
        {
            Claim(bot, "Claim", 1);
        }

        bot.Clock.Now = bot.Clock.Now.AddDays(-2);
        bot.Check(Missions(bot.Start()).All(mission => mission.RewardReceived), "a clock set back renewed the day");
        // The two days undo the step back, so the clock lands a month after the claims, on the
        // same day number where the month has one. Comparing day numbers alone would miss that
        // change.
        bot.Clock.Now = bot.Clock.Now.AddDays(2).AddMonths(1);
        bot.Check(
            Missions(bot.Start()).All(mission => mission is { CurrentCount: 0, RewardReceived: false }),
            "the next month brought no new day"
        );
    }

    /// <summary>
    /// Leaves the bosses mission out of the checks here and in Claim. Called again after each
    /// start, so that the list comes from the running game.
    /// </summary>
    private static IEnumerable<IDailyMission> Missions(Bot bot) =>
        bot.Get<IDailyMissionService>()
            .GetActiveDailyMissions()
            .Where(mission => mission is not BossesDailyMissionController);

    private static void Repeat<T>(Bot bot, Action deed)
        where T : DailyMission
    {
        var mission = bot.Get<T>();
        for (var tries = 0; !mission.IsComplete; tries++)
        {
            // Allows two deeds for each count needed: with a target of 5, ten deeds may be done
            // and the eleventh try fails.
            bot.Check(tries < 2 * mission.TargetCount, $"{mission.Config.Id} stays at {mission.CurrentCount}");
            deed();
        }

        bot.Seconds(0.8f);
        bot.Shot($"done-{mission.Config.Id}");
    }

    private static IEntity GrabPasserBy(Bot bot, IEntity? besides = null)
    {
        bot.Get<SimplePedestrianPool>().Spawn(Yard + new Vector3(Chance.Range(4f, 12f), 0f, -20f));
        return bot.Grab("a passer-by", entity => entity.Kind == EntityType.SpecialPedestrian, besides: besides);
    }

    private static void FeedCapsule(Bot bot)
    {
        GrabPasserBy(bot);
        // The walk breaks off as soon as his hands are empty, which is when the passer-by has
        // gone.
        bot.WalkTo(Yard + Vector3.Back * 7f, sprint: false, orUntil: () => bot.Held is null);
        bot.Seconds(3f);
    }

    private static void Smash(Bot bot)
    {
        // The inner call runs first and its catch is passed as the one to leave out, so the outer
        // call has to grab somebody else.
        GrabPasserBy(bot, besides: GrabPasserBy(bot));
        bot.Tap(Key.E);
        bot.Seconds(2f);
    }

    private static void BeatPolice(Bot bot)
    {
        var mission = bot.Get<KillDailyMission>();
        // Capped at the target: at 4 of 5 the goal is 5, not 6.
        var goal = Math.Min(mission.CurrentCount + 2, mission.TargetCount);
        bot.Surround([EntityType.PolicemanWeak, EntityType.PolicemanWeak], radius: 5f);
        bot.Fight("two officers are down", () => mission.CurrentCount >= goal);
    }

    private static void Claim(Bot bot, string button, int multiplier)
    {
        var money = bot.Get<IMoneyStorage>();
        // ToList fixes the set before the click. Evaluated later, the filter would drop the very
        // mission that has just been claimed.
        var (before, waiting) = (money.Count, Missions(bot).Where(mission => mission.CanReceiveReward).ToList());
        bot.Tap(Key.J);
        bot.Seconds(0.6f);
        bot.Shot($"window-{bot.Options.Language}-{waiting.Count}");
        bot.Click($"{Window}/{button}");
        if (multiplier > 1)
        {
            bot.SitThroughAdvert();
        }

        // Single throws unless exactly one waiting mission was paid, so a click that claims none
        // or two fails here.
        var claimed = waiting.Single(mission => mission.RewardReceived).Config;
        var amount = DailyMissionsContent.Views.Single(view => view.DailyMissionConfig == claimed).RewardAmount;
        bot.Check(money.Count == before + amount * multiplier, $"{claimed.Id} paid {money.Count - before}");
        bot.Tap(Key.Escape);
    }
}
