/*
 * Drives two chases and compares how each one ended with the result held by WaveFinishedState.
 * Provoke attacks pedestrians until a wave runs and returns where the hero then stands, which the
 * first chase uses as the centre to flee from. ExpectEnd waits until the wave state is left and
 * then reads the result. The second chase starts from wherever the first one left him.
 */
using Content.City;
using Content.Missions;
using Content.Templates;
using Game.Foundation.Vitality;
using Game.World.Pursuit;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>Killings bring the police. The hero wins a stage and runs for it; the second time he stands still and dies.</summary>
internal sealed class PursuitScenario() : Scenario("pursuit")
{
    protected override void Play(Bot bot)
    {
        var corner = CityPlaces.Crossroads;
        bot.SkipTutorial(MissionsContent.FirstMeetingId)
            .Start()
            .PlaceHero(corner + new Vector3(8f, 0f, 8f), facing: corner);
        var centre = Provoke(bot);
        bot.Seconds(4f);
        bot.Shot("one-star");
        bot.Fight("the first stage is won", () => bot.HasSent("justice_wave_finished"));
        bot.Seconds(4f);
        bot.Shot("two-stars");

        // The goal lies 40 m past the radius and counts as reached within 25 m, so he stops at
        // least 15 m outside the zone.
        bot.WalkTo(centre + Vector3.Left * (PursuitContent.Config.Radius + 40f), within: 25f);
        bot.Shot("outside-the-zone");
        ExpectEnd(bot, JusticeResult.Leaved, seconds: 15f);
        // Leaving also finishes the second wave, hence two wave ends but one end of the pursuit.
        bot.CheckEventOrder(
            "justice_wave_start",
            "justice_start",
            "justice_wave_finished",
            "justice_wave_start",
            "justice_wave_finished",
            "justice_finished"
        );

        Provoke(bot);
        var health = bot.Hero.GetComponent<IHealth>();
        // While the restore button shows, Escape is down on one frame in 60 and up on the next, so
        // each press is a new one.
        bot.Until(
            "the hero has died",
            () => !health.IsAlive,
            120f,
            () => bot.Hold(Key.Escape, GameTime.Frame % 60 == 0 && bot.Sees("Death window/Restore"))
        );
        bot.Seconds(1f);
        bot.Shot("died");
        bot.Tap(Key.Escape);
        ExpectEnd(bot, JusticeResult.Died, seconds: 15f);
    }

    private static bool IsPursued(Bot bot) => bot.Get<JusticeStateMachine>().CurrentState is WaveState;

    private static Vector3 Provoke(Bot bot)
    {
        bot.Until(
            "killings have brought the police",
            () => IsPursued(bot),
            120f,
            () => bot.Engage(bot.NearestGrabbable(entity => entity.Kind == EntityType.Pedestrian))
        );
        bot.ReleaseAll();
        return bot.HeroPosition;
    }

    private static void ExpectEnd(Bot bot, JusticeResult result, float seconds)
    {
        bot.Until("the pursuit has ended", () => !IsPursued(bot), seconds);
        var ended = bot.Get<WaveFinishedState>().Result;
        bot.Check(ended == result, $"it ended as {ended}, not as {result}");
    }
}
