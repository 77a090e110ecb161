/*
 * Starts the game on eight successive days with one save and watches what each day pays.
 * StartNextDay moves the clock and checks the grant, and ClaimDay takes the calendar's prize. The
 * first two days also go through the countdown, the shop, a chest, the money offer and the
 * reminders, with PayByAdvert testing the three that pay for an advert. The last start finds the
 * calendar gone and compares the reported money changes with the balance.
 */
using Content.City;
using Content.Missions;
using Content.Progression;
using Game.Foundation.Currency;
using Game.Progression.DailyReward;
using Game.Progression.Lootboxes;
using Platform.Input;
using Platform.Kits;

namespace Playtest.Scenarios;

/// <summary>
/// A start a day, in English and Spanish by turns: the seven daily rewards, the grant, the shop, the money offer, a
/// chest and the reminders. All the money is accounted for.
/// </summary>
internal sealed class WeekScenario() : Scenario("week")
{
    private const int Days = 7;
    /// <summary>
    /// Sent to the game as a remote setting and waited out in TakeMoneyOffer, so the two agree.
    /// </summary>
    private const int OfferCooldown = 12;

    protected override void Play(Bot bot)
    {
        bot.SkipTutorial(MissionsContent.FirstMeetingId)
            .WithRemote($"\"reward_money_button_cooldown\": {OfferCooldown}");
        bot.KeepsCalendarOpen = true;
        for (var day = 1; day <= Days; day++)
        {
            StartNextDay(bot, day);
            ClaimDay(bot, day);
            // Day 1 is in English and day 2 in Spanish, so two days show these screens in both
            // languages. The second also proves that the first day's chest has returned.
            if (day <= 2)
            {
                LookAtCountdown(bot, day);
                Shop(bot);
                OpenChest(bot, CityPlan.Island.LootboxSpots[day - 1]);
                TakeMoneyOffer(bot);
                LeaveAndReturn(bot);
            }
        }

        StartNextDay(bot, Days + 1);
        bot.Check(!bot.Sees("Calendar") && !bot.Sees("Daily reward button"), "the calendar outlived its last prize");

        // Each event adds its own difference: 0 to 500 and 500 to 300 give 500 - 200 = 300. The
        // sum equals the balance only if no change went unreported and the first began at zero.
        var changes = bot.Events()
            .Where(sent => sent.Name == "currency_balance_change")
            .Sum(sent => int.Parse($"{sent.Parameters["after"]}") - int.Parse($"{sent.Parameters["before"]}"));
        bot.Check(changes == bot.Get<IMoneyStorage>().Count, $"the reported changes add up to {changes}");
    }

    private static void StartNextDay(Bot bot, int day)
    {
        // Moved before the start, so that the game already wakes up on the new day.
        bot.Clock.Now += TimeSpan.FromDays(1);
        bot.Options = bot.Options with { Language = day is 2 or 4 or 6 ? "es" : "en" };
        bot.Start();
        // The events of all starts are counted together, so day 3 must show exactly three grants:
        // a missing one and a double one both fail.
        bot.Check(
            bot.Events().Count(sent => $"{sent.Parameters["reason"]}" == "stipend") == day,
            "the grant is not paid once a day"
        );
    }

    private static void ClaimDay(Bot bot, int day)
    {
        bot.Shot($"calendar-{day}");
        bot.Click("Calendar/Claim");
        bot.SitThroughAdvert();
        // The count runs over the whole week, so it must equal the day number; a lost claim would
        // show on every later day.
        var claimed = bot.Get<RewardWeek>().Days.Count(each => each.IsClaimed());
        bot.Check(claimed == day && !bot.Sees("Calendar"), $"{claimed} days are claimed on day {day}");

        // A new skill opens the hero window by itself.
        bot.Seconds(1f);
        bot.Until("no window is open", () => bot.Engine.Ui.TopWindow is null, eachFrame: bot.DealWithWindows);
        bot.ReleaseAll();
    }

    private static void LookAtCountdown(Bot bot, int day)
    {
        bot.Tap(Key.L);
        // Opens tomorrow's card, which exists because this runs on the first two days of seven
        // only.
        bot.Click($"Calendar/day{day + 1}/Card");
        bot.Check(bot.Sees("Calendar/Time left") && !bot.Sees("Calendar/Claim"), "the next day does not count down");
        bot.Shot($"countdown-{bot.Options.Language}");
        bot.Tap(Key.Escape);
    }

    private static void Shop(Bot bot)
    {
        bot.Tap(Key.K);
        bot.Shot($"shop-{bot.Options.Language}");
        PayByAdvert(bot, Key.Enter, 1000);
        bot.Seconds(1.5f);
        bot.Shot($"shop-waiting-{bot.Options.Language}");
        bot.Tap(Key.Escape);
    }

    private static void OpenChest(Bot bot, Spot chest)
    {
        // Read again in the wait at the end, where the count must fall when the chest goes.
        var chests = bot.Engine.Scene.Live<LootboxOpenAnimation>();
        bot.Check(chests.Count == CityPlan.Island.LootboxSpots.Count, "yesterday's chest has not come back");
        // Turned with the chest, so he stands the same way before each one: 5 m to the side and 4
        // m in front. He faces a point 5 m to the side and 9 m behind, and so looks past the
        // chest, not at it.
        var front = Rotations.Yaw(chest.Yaw) * new Vector3(5f, 0f, 4f);
        bot.PlaceHero(
            chest.Position + front,
            facing: chest.Position + Rotations.Yaw(chest.Yaw) * new Vector3(5f, 0f, -9f)
        );
        bot.Until("the chest offers itself", () => bot.Sees("Lootbox/Open"));
        bot.Seconds(1f);
        bot.Shot($"chest-{bot.Options.Language}");
        PayByAdvert(bot, Key.G, RewardsContent.Table.StreetLootbox.Amount);
        bot.Seconds(0.35f);
        bot.Shot($"chest-open-{bot.Options.Language}");
        bot.Until("the chest has gone", () => chests.Count < CityPlan.Island.LootboxSpots.Count, seconds: 5f);
    }

    private static void TakeMoneyOffer(Bot bot)
    {
        bot.Seconds(OfferCooldown);
        bot.Shot($"display-{bot.Options.Language}");
        PayByAdvert(bot, Key.M, RewardsContent.Table.MoneyOffer.Amount);
    }

    /// <summary>An advert closed early pays nothing, a whole one pays once, and then the key does nothing.</summary>
    private static void PayByAdvert(Bot bot, Key key, int amount)
    {
        // With 200 in hand and an offer of 1000, the money stays at 200 after the closed advert,
        // becomes 1200 after the whole one, and must still be 1200 after the third press, with no
        // advert on screen.
        var money = bot.Get<IMoneyStorage>();
        var before = money.Count;
        bot.Tap(key);
        bot.Click("Advert/Close advert");
        bot.Check(money.Count == before, "an advert that was closed early paid");
        bot.Tap(key);
        bot.SitThroughAdvert();
        bot.Tap(key);
        bot.Check(
            money.Count == before + amount && !bot.Sees("Advert"),
            $"{key} paid {money.Count - before}, or offers more"
        );
    }

    private static void LeaveAndReturn(Bot bot)
    {
        // Held across the changes of focus and read again after each, to see reminders come and
        // go.
        var reminders = bot.Get<NotificationCentre>().Scheduled;
        bot.Check(
            reminders.Any(reminder => reminder.FireTime > GameTime.LocalNow.AddHours(19)),
            "tomorrow's prize is not announced"
        );
        // Taken before the focus is lost, so that Skip passes over the older reminders and only
        // those added by leaving are searched.
        var before = reminders.Count;
        bot.Engine.HasFocus = false;
        // The times must be equal, which works because no frames are played between losing the
        // focus and this check.
        bot.Check(
            reminders.Skip(before).Any(reminder => reminder.FireTime == GameTime.LocalNow.AddMinutes(15)),
            "the shop sends no reminder"
        );
        bot.Engine.HasFocus = true;
        bot.Check(reminders.Count == 0, "reminders outlived the return");
    }
}
