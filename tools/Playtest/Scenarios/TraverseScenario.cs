/*
 * Takes the hero through his ways of moving in one unbroken run, so each step relies on where the
 * last one left him: the jump must end in the park where the walk begins. Travel measures speed,
 * Climb checks the movement state and the height, and shots are taken on the way.
 */
using Content.City;
using Game.Foundation.Cameras;
using Game.Hero.Moving;
using Platform.Cameras;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The hero jumps off the start tower, walks, sprints, climbs a building and drops from its roof.</summary>
internal sealed class TraverseScenario() : Scenario("traverse")
{
    private const int StripShots = 9;

    /// <summary>
    /// So far off that the heading hardly changes: 1.6 s at 30 m/s covers less than 50 m.
    /// </summary>
    private static readonly Vector3 East = new(1000f, 0f, 100f);

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(1f);
        bot.Shot("tower");
        JumpOffTheTower(bot);
        WalkAndSprint(bot);
        Climb(bot);
    }

    private static void JumpOffTheTower(Bot bot)
    {
        bot.Face(CityPlaces.HeroStartLookAt);
        bot.Hold(Key.Space);
        // Space stays down for the full charge, so the shot shows him before the release sends him
        // off.
        bot.Frames(Acrobatics.FullChargeFrames);
        bot.Shot("charging");
        bot.Release(Key.Space);
        bot.Hold(Key.W);
        bot.Seconds(1.2f);
        bot.Shot("flying");
        bot.Seconds(1f);
        bot.StandStill();
        bot.Until("the hero has landed", () => bot.IsOnGround);
        // Checked as soon as he touches the ground, before anything can move him on.
        bot.Check(
            CityPlaces.LandingPark.Contains(bot.HeroPosition),
            $"he landed outside the park, at {bot.HeroPosition}"
        );
        bot.Seconds(0.25f);
        bot.Shot("landing");
        bot.Seconds(2f);
        bot.Shot("standing");
    }

    private static void WalkAndSprint(Bot bot)
    {
        bot.WalkTo(CityPlaces.LandingPark.At(0.3f, 0.79f), sprint: false);
        Travel(bot, "walking", sprint: false, metresPerSecond: 12f);

        var cameras = bot.Get<ICameraService>();
        // A camera that follows him from 11 m to the side, with no blend and no damping, so that
        // the strip keeps one viewpoint.
        var side = cameras.CreateCamera(bot.HeroPosition);
        (side.BlendSeconds, side.Follow, side.LookAt) = (0f, bot.Hero.Transform, bot.Hero.Transform);
        (side.Transposer, side.Composer) = (new Transposer(new Vector3(11f, 0.5f, 0f)), new Composer { Damping = 0f });
        bot.Frames();
        bot.Steer(Vector2.UnitX);
        for (var shot = 0; shot < StripShots; shot++)
        {
            // Seven frames between shots spread the nine over 63 frames of the stride.
            bot.Frames(7);
            bot.Shot($"stride-{shot}");
        }

        cameras.ReleaseCamera(side);
        Travel(bot, "sprinting", sprint: true, metresPerSecond: 30f);
        bot.StandStill();
    }

    private static void Travel(Bot bot, string step, bool sprint, float metresPerSecond)
    {
        bot.Step = step;
        bot.During(1.6f, () => bot.HeadFor(East, sprint));
        // Read while he is still moving. For 12 m/s, anything between 11.5 and 12.5 passes.
        bot.Check(MathF.Abs(bot.HeroSpeed - metresPerSecond) < 0.5f, $"his speed is {bot.HeroSpeed} m/s");
        bot.Shot(step);
    }

    private static void Climb(Bot bot)
    {
        var bank = CityPlan.Island.Buildings.First(building => building.Style == BuildingStyle.Bank);
        var wall = bank.Footprint.At(0f, 0.5f);
        bot.WalkTo(wall + Vector3.Left * 16f);
        bot.JumpAt(bank);
        // Only the movement state tells a caught wall from a jump that ended beside it.
        bot.Check(bot.Movement is BuildingMoverState, "he fell short of the wall");
        bot.Seconds(1f);
        bot.Shot("climbing");
        bot.ClimbUp();
        bot.Check(bot.HeroPosition.Y > bank.Top, "he is not on the roof");
        bot.Seconds(1f);
        bot.Shot("roof");

        // Steers for a point far out from the wall until the roof's edge is behind him.
        bot.Until(
            "the hero drops",
            () => bot.Movement is FallingState,
            eachFrame: () => bot.HeadFor(wall + Vector3.Left * 99f)
        );
        bot.Seconds(0.6f);
        bot.Shot("dropping");
        // Standing on something is not enough, since the roof is ground too; the height limit
        // rules it out.
        bot.Until("the hero is back in the street", () => bot.IsOnGround && bot.HeroPosition.Y < 5f);
    }
}
