/*
 * Plays whole missions through a Bot and looks at the screen and the services while they run. One
 * test starts a street fight beside another on offer, gathers whatever should stay hidden during
 * it, then ends it and checks what comes back. The other enters a boss mission, pauses during the
 * introduction and checks that the boss keeps his place and that the controls work afterwards.
 * Each test has its own Bot, which Dispose releases.
 */
using Content.Missions;
using Game.Foundation.Controls;
using Game.Foundation.Pause;
using Game.Missions;
using Platform.Input;
using Platform.Ui;

namespace Tests.Game.Missions;

/// <summary>What a running mission holds of the controls, the display and the pause, and what it leaves to others.</summary>
public sealed class MissionHoldsTests : IDisposable
{
    private static readonly string[] ElementsAFightHides =
    [
        "Money offer",
        "Shop button",
        "Hero window button",
        "Daily missions button",
        "Daily reward button",
        "Pointer",
    ];

    private readonly Bot _bot = new();

    public void Dispose() => _bot.Dispose();

    /// <summary>
    /// A widget that isn't found gives null, and null == 0f is false, so a missing offer counts as
    /// not ready.
    /// </summary>
    private bool IsOfferReady => _bot.FindWidget("Money offer/Cooldown")?.Get<Image>().FillAmount == 0f;

    [Fact]
    public void AStreetFightKeepsTheDisplayReducedAndItsEndLeavesTheMoneyOfferReady()
    {
        // The cooldown of 20 fits within the 30 seconds allowed below for the offer to become
        // ready.
        _bot.WithRemote("\"reward_money_button_cooldown\": 20")
            .SkipTutorial(MissionsContent.FirstMeetingId, StoryContent.CapsuleTutor.Id)
            .Start();
        List<IMission> offered = [];
        _bot.Missions.OnStart += offered.Add;
        _bot.Until("both street fights are offered", () => offered.Count == 2, eachFrame: _bot.DealWithWindows);
        _bot.Until("the money offer is ready", () => IsOfferReady, 30f, _bot.DealWithWindows);
        var fight = offered.Single(mission => mission.Id == "police-fight-1");

        _bot.PlaceHero(fight.Position, facing: fight.Position + Vector3.Forward);
        _bot.Until("the fight has begun", () => fight.InProgress);
        // Names are gathered over the whole 20 seconds and checked once, so a failure lists all
        // that showed, even briefly.
        HashSet<string> seen = [];
        _bot.During(20f, () => seen.UnionWith(ElementsAFightHides.Where(_bot.Sees)));
        Assert.Empty(seen);
        Assert.True(_bot.Sees("Minimap") && _bot.Sees("Player health"));

        fight.Finish();
        _bot.Frames(2);
        Assert.True(_bot.Sees("Pointer"), "the other fight has lost its pointer");
        Assert.True(IsOfferReady, "the money offer has lost its ready state");
    }

    [Fact]
    public void ABossIntroductionHidesTheControlsItHoldsAndAPauseInItLeavesTheBossStill()
    {
        _bot.SkipTo("tongue-boss").Start();
        var mission = _bot.NextMission();
        _bot.PlaceHero(mission.Position, facing: mission.Position + Vector3.Forward);
        _bot.Until("the boss mission has begun", () => mission.InProgress);
        _bot.Frames(10);
        Assert.False(_bot.Sees("Controls"), "the controls are shown, dead, in the introduction");

        var boss = _bot.Enemies().Single();
        _bot.Get<IPauseService>().Pause();
        _bot.Seconds(0.3f);
        _bot.Get<IPauseService>().Resume();
        // Measured only after the pause and resume, so the distance below covers just the rest of
        // the introduction, up to the return of the controls.
        var standing = boss.Transform.Position;
        _bot.Until("the introduction is over", () => _bot.Sees("Controls"));
        Assert.True(Vector3.Distance(standing, boss.Transform.Position) < 0.3f, "the boss set off in his introduction");

        _bot.Hold(Key.W);
        _bot.Frames(5);
        Assert.NotEqual(Vector2.Zero, _bot.Get<IInputService>().MoveDirection);
    }
}
