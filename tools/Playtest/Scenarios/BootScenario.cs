/*
 * Launches the game and goes through the title, the city and two rewarded adverts, checking at
 * each stage what is on screen and whether the cursor is captured. The order matters: one reward
 * counter serves both adverts, so the last check relies on the first having paid exactly once.
 */
using Game.Foundation.Adverts;
using Platform.Input;
using Platform.Kits;

namespace Playtest.Scenarios;

/// <summary>The way in: the loading screen, the controls over the city, and an advert watched and one closed early.</summary>
internal sealed class BootScenario() : Scenario("boot")
{
    protected override void Play(Bot bot)
    {
        bot.Launch().Seconds(2f);
        bot.Check(bot.Sees("Loading screen/Logo") && !bot.Engine.Input.IsCursorCaptured, "the title is not up");
        bot.Shot("loading");

        bot.Until("the city is shown", () => !bot.Sees("Loading screen"));
        bot.Seconds(1f);
        bot.Check(bot.Sees("Controls") && bot.Engine.Input.IsCursorCaptured, "the controls are not ready");
        bot.Shot("controls");

        var rewards = 0;
        bot.Get<IAds>().ShowRewarded(nameof(BootScenario), () => rewards++);
        bot.Seconds(1.2f);
        bot.Check(!bot.Engine.Input.IsCursorCaptured, "the cursor is captured during an advert");
        bot.Shot("advert");
        bot.Until("the advert has paid", () => rewards == 1 && !bot.Sees("Advert"), AdvertKit.AdvertSeconds);

        bot.Get<IAds>().ShowRewarded(nameof(BootScenario), () => rewards++);
        bot.AwaitWindow();
        bot.Tap(Key.Escape);
        bot.Check(!bot.Sees("Advert"), "Esc did not close the advert");
        // Waits out a whole advert's length after closing it, so that a reward that came late
        // would still raise the count above 1.
        bot.Seconds(AdvertKit.AdvertSeconds);
        bot.Check(rewards == 1 && bot.Engine.Input.IsCursorCaptured, "closing early paid, or left the cursor free");
    }
}
