/*
 * Plays a new player's tutorial through a Bot and checks that the Navigator widget keeps exactly
 * one active Pointer. The test counts pointers at the jump hint, then far from the tutorial's
 * start, then back at the hero's start, because distance must neither remove the pointer nor add
 * another.
 */
using Content.City;
using Content.Missions;
using Game.Interface.Navigation;

namespace Tests.Game.Missions;

public sealed class TutorialPointerTests : IDisposable
{
    private readonly Bot _bot = new() { IsNewPlayer = true };

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void TheBankKeepsItsPointerHoweverFarTheHeroStrays()
    {
        _bot.Start().AwaitHint(input => input.JumpButton);
        Assert.Equal(1, PointersShown());

        var farAway = CityPlaces.BruteArena.Centre;
        // Guards the premise: unless this place is over 200 units away, the next count proves
        // nothing about distance.
        Assert.True(Vector3.Distance(farAway, MissionsContent.Tutorial.StartPoint) > 200f);
        _bot.PlaceHero(farAway, facing: CityPlaces.BankPoint);
        _bot.Seconds(3f);
        Assert.Equal(1, PointersShown());

        _bot.PlaceHero(CityPlaces.HeroStart, facing: CityPlaces.HeroStart + Vector3.Back);
        _bot.Seconds(3f);
        Assert.Equal(1, PointersShown());
    }

    private int PointersShown() =>
        _bot.FindWidget("Navigator")!.FindAll<Pointer>().Count(pointer => pointer.Transform.IsActive);
}
