/*
 * Plays the game's rewards through a Bot: money offers, the shop's advert item, the calendar,
 * capsule tasks, chests and the layout of the display. Remote values, saved entries and finished
 * missions are set before the Start that should see them. Time is moved by writing Clock.Now, and
 * a further Start restarts the game on the same saves. KeepsCalendarOpen leaves the calendar on
 * the screen, so tests press Escape where it would be in the way.
 */
using Content.City;
using Content.Missions;
using Content.Progression;
using Content.Templates;
using Game.Foundation.Currency;
using Game.Foundation.DailyMissions;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Interface;
using Game.Interface.Offers;
using Game.Missions.Staging;
using Game.Progression.DailyMissions;
using Game.Progression.DailyReward;
using Game.Progression.Lootboxes;
using Game.World.Capsules;
using Platform.Input;
using Platform.Ui;

namespace Tests.Game.Progression;

public sealed class RewardTests : IDisposable
{
    private readonly Bot _bot = new Bot { KeepsCalendarOpen = true };

    private int Money => _bot.Get<IMoneyStorage>().Count;

    /// <summary>
    /// When the widget is missing, the comparison is null with 0, which is false, so an absent
    /// offer counts as not ready.
    /// </summary>
    private bool IsOfferReady => _bot.FindWidget("Money offer/Cooldown")?.Get<Image>().FillAmount == 0f;

    /// <summary>
    /// Runs its query at each use, so after a restart it reads the new session's missions.
    /// </summary>
    private IEnumerable<int> Playtime =>
        _bot.Get<IDailyMissionService>()
            .GetActiveDailyMissions()
            .OfType<PlaytimeDailyMission>()
            .Select(mission => mission.CurrentCount);

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void RemoteSwitchesRemoveTheirOffersEvenWhenTheDisplayIsShownAgain()
    {
        _bot.WithRemote(
                """
                "lootboxes_enabled": false, "reward_money_button": false, "shop_money_item_is_enabled": false
                """
            )
            .Start();
        // Showing the whole display again must not bring back widgets that the remote switches
        // took away.
        _bot.Get<IGuiService>().ShowAll();
        _bot.Tap(Key.K);

        Assert.Equal(0, _bot.Engine.Scene.Live<LootboxOpenAnimation>().Count);
        Assert.True(_bot.Sees("Shop/Sold out"));
        Assert.False(_bot.Sees("Money offer") || _bot.Sees("Shop/Free money"));
    }

    [Fact]
    public void TheMoneyOfferPaysItsPrizeOnceItsAdvertIsWatchedAndThenCoolsDown()
    {
        _bot.WithRemote("\"reward_money_button_cooldown\": 5").SkipTutorial(MissionsContent.FirstMeetingId).Start();
        _bot.Until("the money offer is ready", () => IsOfferReady, 30f, _bot.DealWithWindows);
        var before = Money;

        _bot.Click("Money offer");
        Assert.True(_bot.Sees("Advert"));
        // The balance must not move while the advert is on the screen, which ties the payment to
        // the advert's end and not to the click.
        Assert.Equal(before, Money);
        _bot.Until("the advert is over", () => !_bot.Sees("Advert"));

        Assert.Equal(before + RewardsContent.Table.MoneyOffer.Amount, Money);
        Assert.False(IsOfferReady, "the offer is ready again at once");
    }

    /// <summary>
    /// The player begins with 3000, so the expected sums mean a prize of 1 for both -5 and 0, and
    /// of 100000 for int.MaxValue: the remote number is held within bounds at either end.
    /// </summary>
    [Theory]
    [InlineData(-5, 3001)]
    [InlineData(0, 3001)]
    [InlineData(int.MaxValue, 103000)]
    public void AbsurdRemoteNumbersNeitherFailNorTakeMoney(int value, int expected)
    {
        _bot.WithRemote(
                $"""
                "shop_money_item_money_count": {value}, "shop_money_item_cooldown": {value}, "reward_money_button_cooldown": {value}
                """
            )
            .Start();
        _bot.Tap(Key.K);
        _bot.Tap(Key.Enter);
        _bot.SitThroughAdvert();
        // Puts the clock thirty years before the purchase. The item must still be waiting
        // afterwards, and the balance must stay as the purchase left it.
        _bot.Clock.Now = _bot.Clock.Now.AddYears(-30);
        _bot.Engine.HasFocus = false;
        _bot.Seconds(1.5f);

        Assert.Equal(expected, Money);
        Assert.True(_bot.Sees("Shop/Wait"));
    }

    [Fact]
    public void TheCalendarSkipsWhatIsOwnedWaitsOutAClockSetBackAndEndsForGood()
    {
        _bot.SkipTutorial(MissionsContent.FirstMeetingId).WithRemote("\"retention_window_for_ads\": false").Start();
        Assert.False(_bot.Sees("Calendar/Advert mark"));
        // Two skills and three skins are handed over outside the calendar. Their days are passed
        // over, so a single claim is enough to bring the week to day 6.
        _bot.Get<ISkillService>().SetCanOpen(Skills.Grenade);
        _bot.Get<ISkillService>().SetCanOpen(Skills.Electroshock);
        foreach (var id in (string[])["scarecrow", "robot", "astronaut"])
        {
            _bot.Get<ISkinService>().Open(Wardrobe.Character(id).Config);
        }

        _bot.Start().Click("Calendar/Claim");
        Assert.Equal(6, _bot.Get<RewardWeek>().Current?.Number);

        // A claim starts a wait of twenty hours. Setting the clock back 5.5 hours stretches it to
        // 25.5, which reads 25:29 once a few seconds have passed.
        _bot.Clock.Now -= TimeSpan.FromHours(5.5);
        _bot.Start();
        Assert.StartsWith("25:29:", _bot.Get<IOfferTimerService>().RemainingTime, StringComparison.Ordinal);
        Assert.False(_bot.Sees("Calendar/Claim"));

        _bot.Tap(Key.Escape);
        // Moves past the whole stretched wait inside the running session, so the claim must open
        // without a restart.
        _bot.Clock.Now += TimeSpan.FromHours(25.5);
        _bot.Click("Calendar/Claim");
        _bot.Get<IGuiService>().ShowAll();
        _bot.Frames();
        // Day 6 is the only money the calendar has paid on top of the opening 3000. After it the
        // week is over, and even ShowAll must not bring back the calendar or its button.
        Assert.Equal(3000 + RewardsContent.Table.Day6.Amount, Money);
        Assert.False(_bot.Sees("Calendar") || _bot.Sees("Daily reward button"));
    }

    [Fact]
    public void AClockSetFarAheadOnceLocksNothingOnceItComesBack()
    {
        var today = _bot.Clock.Now;
        // The claim and the purchase below are saved with times in 2100. Taken literally after the
        // clock returns, they would lock the player out for decades.
        _bot.Clock.Now = new DateTimeOffset(2100, 1, 1, 12, 0, 0, TimeSpan.Zero);
        _bot.SkipTutorial(MissionsContent.FirstMeetingId).WithRemote("\"retention_window_for_ads\": false").Start();
        _bot.Click("Calendar/Claim");
        _bot.Tap(Key.K);
        _bot.Tap(Key.Enter);
        _bot.SitThroughAdvert();
        var granted = Money;

        _bot.Clock.Now = today;
        _bot.Start().Tap(Key.Escape);
        // The full twenty hours less a few seconds: a claim dated in the future is treated as if
        // it had been made now.
        Assert.StartsWith("19:59:", _bot.Get<IOfferTimerService>().RemainingTime, StringComparison.Ordinal);
        _bot.Seconds(61f);
        Assert.Contains(Playtime, count => count > 0);

        // Twenty hours on, the waits are over: the stipend adds 3000, the calendar can be claimed,
        // the minutes played are back at 0 and the shop's item is free again.
        _bot.Clock.Now += TimeSpan.FromHours(20);
        _bot.Start();

        Assert.Equal(granted + 3000, Money);
        Assert.True(_bot.Sees("Calendar/Claim"));
        Assert.All(Playtime, count => Assert.Equal(0, count));
        _bot.Tap(Key.Escape);
        _bot.Tap(Key.K);
        Assert.False(_bot.Sees("Shop/Wait"));
    }

    [Fact]
    public void ACapsuleTaskIsTimedAcrossRestartsAndOneWithoutAStartIsNotReported()
    {
        var id = CapsuleTemplate.Capsules[0].CapsuleId;
        _bot.Start().Get<IVacuumCapsuleService>().Create(Vector3.Zero, Vector3.Forward, id);
        _bot.Get<IVacuumCapsuleService>().SavePlacement();
        // Overwrites the collector's entry with an empty one while the placed capsule stays saved.
        // The task then has no start to measure from, so finishing it must send no event.
        _bot.WithSaved("CapsuleAnalyticCollector", new Dictionary<string, string>()).Start();
        _bot.Get<IVacuumCapsuleService>().FinishTask(id);
        Assert.False(_bot.HasSent("capsule_progress_completed"));

        _bot.Clock.Now += TimeSpan.FromHours(1);
        _bot.Start().Get<IVacuumCapsuleService>().FinishTask(id);
        var completed = Assert.Single(_bot.Events(), sent => sent.Name == "capsule_progress_completed");
        // The start was noted before the clock moved, so the hour counts across the restart, with
        // ten seconds allowed for play. The cast unboxes, so time_spent must be a long; a boxed
        // int would throw.
        Assert.InRange((long)completed.Parameters["time_spent"]!, 3600, 3610);
    }

    [Fact]
    public void AChestsButtonStaysAwayWhileAMissionHoldsTheScreen()
    {
        var chest = CityPlan.Island.LootboxSpots[0];
        // Turns the offset by the chest's yaw, so the hero stands on the same side of it whichever
        // way it faces.
        _bot.Start().PlaceHero(chest.Position + Rotations.Yaw(chest.Yaw) * new Vector3(5f, 0f, 4f), chest.Position);
        _bot.Until("the chest offers itself", () => _bot.Sees("Lootbox/Open"));
        var stage = _bot.Get<MissionStage>();

        // The hero does not move from here on, so the button can only vanish and return because of
        // the stage.
        stage.TakeOver();
        _bot.Frames(2);
        Assert.False(_bot.Sees("Lootbox/Open"), "the chest's button shows in a cutscene");

        stage.RestoreCity();
        _bot.Frames(2);
        Assert.True(_bot.Sees("Lootbox/Open"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void NoTwoElementsOfTheDisplayOverlap(int width, int height)
    {
        string[] names =
        [
            "Minimap",
            "Money",
            "Character wheel",
            "Daily reward button",
            "Player health/Block",
            "Daily missions button",
            "Hero window button",
            "Shop button",
            "Money offer",
            "Skin offer",
        ];
        _bot.SkipTutorial(MissionsContent.FirstMeetingId).Start().Engine.Display.Size = new Vector2(width, height);
        _bot.Tap(Key.Escape);
        // The boxes are meaningful only once the widgets are shown, and the lookup below relies on
        // each one being found.
        _bot.Until("all are shown", () => names.All(_bot.Sees));

        var boxes = names.Select(name => (Name: name, Box: _bot.FindWidget(name)!.WorldRect)).ToList();
        // The shared size is the smaller far edge minus the larger near edge. Boxes spanning X 0
        // to 100 and 90 to 150 share 100 - 90 = 10; boxes that only touch share 0 and pass. An
        // overlap needs both axes above zero.
        Assert.Empty(
            from a in boxes
            from b in boxes
            let shared = Vector2.Min(a.Box.Max, b.Box.Max) - Vector2.Max(a.Box.Min, b.Box.Min)
            where a != b && shared is { X: > 0f, Y: > 0f }
            select $"{a.Name} and {b.Name}"
        );
    }
}
