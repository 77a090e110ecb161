/*
 * Plays the tutorial as a new player, compares the order of the reported events with the expected
 * list, then starts again to see that no lesson returns.
 */
using Game.Missions;
using Game.Missions.Tutorial;

namespace Playtest.Scenarios;

/// <summary>A fresh game from the tower to the end of the bank robbery, which a restart does not offer again.</summary>
internal sealed class TutorialScenario() : Scenario("tutorial")
{
    protected override void Play(Bot bot)
    {
        bot.IsNewPlayer = true;
        bot.Start().PlayTutorial();
        bot.CheckEventOrder(
            "tutorial_start",
            "mission_reached",
            "tutorial_jump_start",
            "tutorial_jump_finish",
            "tutorial_speed_start",
            "tutorial_speed_finish",
            "tutorial_combat_buttons_start",
            "tutorial_combat_buttons_finish",
            "tutorial_combat_start",
            "tutorial_combat_finish",
            "tutorial_complete",
            "mission_complete"
        );
        bot.Seconds(1f);
        bot.Shot("complete");

        // Three seconds give a lesson time to appear; a check made at once could pass too early.
        bot.Start().Seconds(3f);
        // Asks for both the saved completion and the absence of a running lesson.
        bot.Check(
            bot.Get<IMissionsService>().IsTutorialComplete && bot.Lesson == TutorialState.None,
            "the tutorial is offered again"
        );
    }
}
