/*
 * Drives the tutorial's bank fight through a Bot and checks its hints, its lesson state and how it
 * recovers when the player acts out of turn. The constructor runs before each test and leaves a
 * new player past the jump hint, standing in the bank square, and the test goes on from there.
 * Keys are tapped where the player's own input matters; TentaclesManager.Grab is called directly
 * where a test must choose which robber goes into which arm.
 */
using Content.City;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Hero.Tentacles;
using Game.Missions;
using Game.Missions.Tutorial;
using Platform.Input;
using Platform.Ui;

namespace Tests.Game.Missions;

public sealed class TutorialTests : IDisposable
{
    private readonly Bot _bot = new() { IsNewPlayer = true };

    public TutorialTests()
    {
        _bot.Start().AwaitHint(input => input.JumpButton);
        _bot.PlaceHero(CityPlaces.BankSquare.Centre, facing: CityPlaces.BankPoint);
    }

    public void Dispose() => _bot.Dispose();

    /// <summary>
    /// Looks the labels up afresh at each call and drops inactive ones, so text left behind in a
    /// hidden label does not count as shown.
    /// </summary>
    private List<string> ShownTexts() =>
        [
            .. _bot
                .Engine.Scene.Live<Label>()
                .ToList()
                .Where(label => label.Transform.IsActive)
                .Select(label => label.Text),
        ];

    [Fact]
    public void AfterTheFirstGrabTheHintAsksForASecondRobber()
    {
        _bot.AwaitHint(input => input.GrabButton, seconds: 20f);
        Assert.Contains("Right-click to grab a robber", ShownTexts());

        _bot.Tap(Key.MouseRight);
        _bot.Until("one arm is full", () => _bot.Held?.GetComponent<IGrabbable>().IsGrabbing == true, seconds: 3f);

        Assert.Contains("Right-click to grab a second robber", ShownTexts());
        Assert.DoesNotContain("Right-click to grab a robber", ShownTexts());
    }

    [Fact]
    public void SmashingInsteadOfSlammingBringsTheGrabBack()
    {
        _bot.AwaitHint(input => input.GrabButton, seconds: 20f);
        // One grab fills one arm, so the tap is repeated until HitEachOtherButton turns active,
        // which stands here for two full arms.
        _bot.Until(
            "both arms are full",
            () => _bot.Get<IInputService>().HitEachOtherButton.IsActive,
            eachFrame: () => _bot.Tap(Key.MouseRight, frames: 30)
        );
        _bot.Tap(Key.E, frames: 30);
        _bot.AwaitHint(input => input.GrabButton);
        _bot.Seconds(3f);

        // The second grab is under way before the first hides the button.
        var robbers = _bot.Enemies().Take(2).ToList();
        _bot.Hero.GetComponent<TentaclesManager>().Grab(TentacleType.LeftArm, robbers[0]);
        _bot.Hero.GetComponent<TentaclesManager>().Grab(TentacleType.RightArm, robbers[1]);
        _bot.Seconds(1f);
        Assert.False(_bot.Get<IInputService>().GrabButton.IsActive);
        _bot.Until(
            "he has smashed again",
            () => !_bot.Get<IInputService>().HitEachOtherButton.IsActive,
            eachFrame: () => _bot.Tap(Key.E)
        );

        // The smash has emptied the arms without a slam, so the grab hint must return while the
        // lesson stays at HitGroundWaiting; otherwise the player could not go on.
        _bot.AwaitHint(input => input.GrabButton);
        Assert.Equal(TutorialState.HitGroundWaiting, _bot.Lesson);
    }

    [Fact]
    public void AfterTheSlamTheFrontRowStillWaitsToBeGrabbed()
    {
        _bot.AwaitHint(input => input.GrabButton, seconds: 20f);
        var robbers = _bot.Enemies().ToList();
        // The order of Enemies() decides the rows: the first two are the front, the rest the back,
        // so at least four robbers are needed. Smashing two from the back leaves frontRow[0] to
        // slam with and frontRow[1] to watch.
        var (frontRow, backRow) = (robbers[..2], robbers[2..]);
        var tentacles = _bot.Hero.GetComponent<TentaclesManager>();
        tentacles.Grab(TentacleType.LeftArm, backRow[0]);
        tentacles.Grab(TentacleType.RightArm, backRow[1]);
        _bot.Until("both arms are full", () => _bot.Get<IInputService>().HitEachOtherButton.IsActive, seconds: 3f);
        _bot.Tap(Key.E, frames: 30);
        _bot.AwaitHint(input => input.GrabButton);
        tentacles.Grab(TentacleType.LeftArm, frontRow[0]);
        _bot.Until("he can slam", () => _bot.Get<IInputService>().GroundHitButton.IsActive, seconds: 3f);
        var struck = 0;
        // Counts only hits whose source is frontRow[1], the front robber nobody has grabbed; hits
        // from others add 0. It is attached before the slam so that no early blow is missed.
        _bot.Hero.GetComponent<IDamageable>().OnDamaged += hit => struck += hit.Source == frontRow[1] ? 1 : 0;

        _bot.Until("he slams", () => _bot.Lesson == TutorialState.AttackWaiting, eachFrame: () => _bot.Tap(Key.Q));
        // Eight seconds give that robber time to strike, so a count of 0 means it is really
        // waiting.
        _bot.Seconds(8f);

        Assert.Equal(0, struck);
    }

    [Fact]
    public void TheDevelopersFinishInTheMiddleOfTheBankSceneGivesTheControlsBack()
    {
        _bot.Seconds(3f);

        _bot.Get<IMissionsService>().FinishFirstStartedMission();
        _bot.Seconds(12f);

        // Ending the mission early must still send these events in this order. The walk afterwards
        // succeeds only if the hero obeys the controls again.
        _bot.CheckEventOrder("tutorial_combat_start", "tutorial_combat_finish", "tutorial_complete");
        _bot.WalkTo(CityPlaces.BankSquare.Centre, seconds: 10f);
    }
}
