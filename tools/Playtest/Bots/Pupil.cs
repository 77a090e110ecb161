/*
 * Plays the tutorial through the keys, checking on the way that each lesson points at its button.
 * A lesson mostly runs the same way: wait for the highlight, pause and take a picture, then press
 * the key. The stages must run in order, because each waits for a hint or state that the one
 * before leads to. FightAtTheBank can also be called by itself once the hero is at the bank.
 */
using Content.City;
using Game.Foundation.Controls;
using Game.Hero.Tentacles;
using Game.Interface.ScreenEffects;
using Game.Missions.Tutorial;
using Platform.Input;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>Does what the tutorial asks.</summary>
public static class Pupil
{
    extension(Bot bot)
    {
        public TutorialState Lesson => bot.Get<TutorialMission>().CurrentState;

        public void AwaitHint(Func<IInputService, RectTransform> button, float seconds = 10f)
        {
            // The button is looked up once, before the wait; it must then be both active and
            // highlighted within the time limit.
            var widget = button(bot.Get<IInputService>());
            bot.Until(
                $"the tutorial points at {widget.Name}",
                () => widget.IsActive && bot.Get<IHighlightButtonService>().IsHighlighted(widget),
                seconds
            );
        }

        /// <summary>From the top of the tower on a fresh game to the tutorial's end.</summary>
        public void PlayTutorial()
        {
            JumpOffTheTower(bot);
            SprintToTheBank(bot);
            bot.FightAtTheBank();
        }

        public void FightAtTheBank()
        {
            bot.AwaitHint(input => input.GrabButton, seconds: 20f);
            Read(bot, "grab-lesson");
            // Two for the smash, which strikes the held robbers against each other; the slam below
            // needs only one.
            GrabUntilHolding(bot, 2);
            bot.AwaitHint(input => input.HitEachOtherButton);
            Read(bot, "smash-lesson");
            bot.Tap(Key.E);

            bot.AwaitHint(input => input.GrabButton);
            GrabUntilHolding(bot, 1);
            bot.AwaitHint(input => input.GroundHitButton);
            Read(bot, "slam-lesson");
            bot.Tap(Key.Q);

            bot.AwaitHint(input => input.AttackButton);
            Read(bot, "attack-lesson");
            bot.Fight("the first wave is beaten", () => bot.Lesson == TutorialState.LastWave);
            bot.Seconds(1.8f);
            bot.Shot("last-wave");
            bot.Fight("the last wave is beaten", () => bot.Lesson == TutorialState.Finished);
        }
    }

    private static void JumpOffTheTower(Bot bot)
    {
        bot.AwaitHint(input => input.JumpButton);
        Read(bot, "jump-lesson");
        bot.Leap();
        bot.Seconds(1.2f);
        bot.Shot("dive");
        bot.AwaitHint(input => input.SprintButton);
        Read(bot, "sprint-lesson");
    }

    private static void SprintToTheBank(Bot bot)
    {
        // The walk also ends once the lesson reaches WaitForFight, even short of the bank point.
        bot.WalkTo(CityPlaces.BankPoint, orUntil: () => bot.Lesson == TutorialState.WaitForFight);
        foreach (var shot in (string[])["bank-1", "bank-2", "bank-3"])
        {
            bot.Seconds(2.7f);
            bot.Shot(shot);
        }
    }

    /// <summary>
    /// Counts holding arms, each 0 or 1, so 2 is the highest number that can be reached: asking for
    /// 1 is met by either arm, asking for 2 needs both.
    /// </summary>
    private static void GrabUntilHolding(Bot bot, int robbers)
    {
        var tentacles = bot.Hero.GetComponent<TentaclesManager>();
        bot.Until(
            $"the hero holds {robbers}",
            () => Held(TentacleType.LeftArm) + Held(TentacleType.RightArm) >= robbers,
            eachFrame: () =>
            {
                // A tap may catch nobody, so it is repeated, with 0.6 s for the arm to take hold
                // before the next.
                bot.Tap(Key.MouseRight);
                bot.Seconds(0.6f);
            }
        );

        int Held(TentacleType arm) => tentacles.IsGrabbing(arm) ? 1 : 0;
    }

    /// <summary>Takes the moment that a player needs to read a hint.</summary>
    private static void Read(Bot bot, string shot)
    {
        bot.Seconds(1f);
        bot.Shot(shot);
    }
}
