using Content.City;
using Game.Hero.Moving;
using Game.Missions.Tutorial;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The tutorial by a player who reads nothing: he walks off the roof, clings to the tower, runs the wrong way,
/// never sprints on his way to the bank, and there presses every key all the time.
/// </summary>
internal sealed class ClumsyTutorialScenario() : Scenario("clumsy")
{
    private static readonly Key[] Keys =
    [
        Key.MouseLeft,
        Key.MouseRight,
        Key.Q,
        Key.E,
        Key.Space,
        Key.LeftShift,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.One,
        Key.Two,
        Key.Three,
        Key.F,
        Key.R,
        Key.H,
        Key.J,
        Key.K,
        Key.L,
    ];

    protected override void Play(Bot bot)
    {
        var whim = new Random(bot.Options.Seed);
        bot.IsNewPlayer = true;
        bot.Start().AwaitHint(input => input.JumpButton);

        ClingToTheTower(bot);
        RunTheWrongWay(bot);
        bot.WalkTo(CityPlaces.BankPoint, sprint: false, orUntil: () => bot.Lesson == TutorialState.WaitForFight);
        bot.Until(
            "the first wave is beaten",
            () => bot.Lesson == TutorialState.LastWave,
            seconds: 120f,
            () => bot.Hold(Keys[whim.Next(Keys.Length)], whim.Next(2) == 0)
        );
        bot.ReleaseAll();
        bot.Fight("the last wave is beaten", () => bot.Lesson == TutorialState.Finished);
        bot.Check(bot.HasSent("tutorial_complete"), "the end was not reported");
    }

    private static void ClingToTheTower(Bot bot)
    {
        bot.Until(
            "he has walked off the roof",
            () => bot.HeroPosition.Y < CityPlaces.StartTowerHeight - 2f,
            eachFrame: () => bot.HeadFor(CityPlaces.BankPoint)
        );
        bot.Until(
            "he clings to the wall",
            () => bot.Movement is BuildingMoverState,
            eachFrame: () => bot.HeadFor(CityPlaces.StartTower.Centre)
        );
        bot.Steer(-Vector2.UnitY);
        bot.Until("he has climbed down", () => bot.IsOnGround, seconds: 30f);
    }

    private static void RunTheWrongWay(Bot bot)
    {
        var farCorner = new Vector3(-350f, 0f, -20f);
        bot.WalkTo(farCorner, within: 5f, sprint: false);
        bot.Check(bot.Get<TutorialMission>().InProgress, "straying ended the tutorial");
    }
}
