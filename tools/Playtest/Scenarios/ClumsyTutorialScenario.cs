using Content.City;
using Game.Hero.Moving;
using Game.Missions.Tutorial;

namespace Playtest.Scenarios;

/// <summary>The tutorial by a player who walks off the roof, clings to the tower, goes the wrong way and never sprints.</summary>
internal sealed class ClumsyTutorialScenario() : Scenario("clumsy")
{
    /// <summary>Outside the tutorial's area.</summary>
    private static readonly Vector3 WrongWay = new(-350f, 0f, -20f);

    protected override void Play(Bot bot)
    {
        bot.IsNewPlayer = true;
        bot.Start().AwaitHint(input => input.JumpButton);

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

        bot.WalkTo(WrongWay, within: 5f, sprint: false);
        bot.WalkTo(CityPlaces.BankPoint, sprint: false, orUntil: () => bot.Lesson == TutorialState.WaitForFight);
        bot.FightAtTheBank();
        bot.Check(bot.HasSent("tutorial_complete"), "the end was not reported");
    }
}
