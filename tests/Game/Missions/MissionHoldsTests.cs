using Game.Foundation.Controls;
using Game.Foundation.Pause;
using Platform.Input;

namespace Tests.Game.Missions;

/// <summary>What a running mission holds of the controls, the display and the pause, and what it leaves to others.</summary>
public sealed class MissionHoldsTests : IDisposable
{
    private readonly Bot _bot = new();

    public void Dispose() => _bot.Dispose();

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
        var standing = boss.Transform.Position;
        _bot.Until("the introduction is over", () => _bot.Sees("Controls"));
        Assert.True(Vector3.Distance(standing, boss.Transform.Position) < 0.3f, "the boss set off in his introduction");

        _bot.Hold(Key.W);
        _bot.Frames(5);
        Assert.NotEqual(Vector2.Zero, _bot.Get<IInputService>().MoveDirection);
    }
}
