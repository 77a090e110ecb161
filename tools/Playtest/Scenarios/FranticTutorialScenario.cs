/*
 * Plays the tutorial while a handler presses or releases a random button on every frame. The bot
 * itself only steers and fights, moving on as the lesson's state advances from the tower to the
 * last wave. The handler stays attached to the end, so every stage has to survive the stray input.
 */
using Content.City;
using Game.Missions.Tutorial;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The tutorial by a player who presses every key all the time, from the first second.</summary>
internal sealed class FranticTutorialScenario() : Scenario("frantic")
{
    private static readonly Key[] Buttons =
    [
        Key.MouseLeft,
        Key.MouseRight,
        Key.Q,
        Key.E,
        Key.Space,
        Key.LeftShift,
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
        // The run's seed drives the choice of buttons, so the same seed draws the same sequence.
        var whim = new Random(bot.Options.Seed);
        bot.IsNewPlayer = true;
        bot.Start().OnFrame += Mash;

        bot.Until(
            "he is off the tower",
            () => bot.Lesson >= TutorialState.Sprint,
            seconds: 60f,
            () => bot.HeadFor(CityPlaces.BankPoint)
        );
        bot.WalkTo(CityPlaces.BankPoint, orUntil: () => bot.Lesson >= TutorialState.WaitForFight);
        bot.Until("the first wave is beaten", () => bot.Lesson == TutorialState.LastWave, seconds: 120f);
        bot.Fight("the last wave is beaten", () => bot.Lesson == TutorialState.Finished, seconds: 240f);

        // One button a frame, down or up at even odds; a pressed one stays down until it is drawn
        // again for release, so several can be held together.
        void Mash() => bot.Hold(Buttons[whim.Next(Buttons.Length)], whim.Next(2) == 0);
    }
}
