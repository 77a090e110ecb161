using Content.Missions;
using Game.Foundation.Cameras;
using Game.Foundation.Vitality;
using Game.Missions.CapsuleTutor;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The hero walks into the capsule lesson's ring as a person does, letting the keys go in it or holding them on through the
/// fade: he takes no hurt before the guards are set on him, no window is left over the fight, and then he walks.
/// </summary>
internal sealed class LessonEntryScenario() : Scenario("lesson-entry")
{
    /// <summary>Metres from the ring's middle at which he stops steering, and seconds that the keys stay down after that.</summary>
    private static readonly (float Metres, float HoldOn)[] Entries = [(2f, 0f), (0.4f, 0f), (1.2f, 1.2f), (0.4f, 3f)];

    /// <summary>The fade in, the hold on the yard, the rest and the hand-over, less the camera's move.</summary>
    private const float OpeningSeconds = 4.5f;

    protected override void Play(Bot bot)
    {
        var lesson = StoryContent.CapsuleTutor;
        foreach (var (letGo, holdOn) in Entries)
        {
            bot.SkipTo(lesson.Id).Start();
            bot.Seconds(1f);
            var ring = bot.Get<VacuumCapsuleTutorMission>().Position;
            var away = new Vector3(1f, 0f, 1f).Normalized();
            bot.PlaceHero(ring + away * 9f, facing: ring + away * 20f);
            bot.Seconds(1f);
            // The calendar that a boss leaves behind, shut with Esc on the way.
            bot.Tap(Key.L);
            bot.Seconds(1f);
            bot.Check(bot.Engine.Ui.TopWindow is not null, "the calendar did not open");
            bot.Tap(Key.Escape);
            var view = bot.Get<ICameraService>().MainCamera.Transform;
            bot.Until(
                "he has backed up to the ring",
                () => Vector3.Distance(bot.HeroPosition.Flat(), ring.Flat()) < letGo,
                seconds: 8f,
                () =>
                {
                    var way = (ring - bot.HeroPosition).Flat().Normalized();
                    var right = Vector3.Cross(Vector3.Up, view.Forward.Flat().Normalized());
                    bot.Steer(new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, view.Forward.Flat().Normalized())));
                }
            );
            var fight = bot.Get<FightForCapsuleState>();
            bot.Until("the lesson has begun", () => fight.IsRunning, seconds: 3f);
            bot.Seconds(holdOn);
            bot.ReleaseAll();
            var health = bot.Hero.GetComponent<IHealth>();
            var before = health.CurrentHealth;
            bot.Seconds(OpeningSeconds + lesson.CameraMoveDuration - 0.2f - holdOn);
            bot.Check(
                health.CurrentHealth == before,
                $"letting go at {letGo} m, he was hurt from {before} to {health.CurrentHealth} before he could act"
            );
            bot.Seconds(0.7f);
            var window = bot.Engine.Ui.TopWindow;
            bot.Check(
                window is null,
                $"letting go at {letGo} m, the window {window?.Transform.Name} keeps the keys from the fight"
            );
            var from = bot.HeroPosition;
            bot.Hold(Key.W);
            bot.Seconds(1f);
            bot.ReleaseAll();
            bot.Shot($"walking-{letGo}");
            var walked = Vector3.Distance(from.Flat(), bot.HeroPosition.Flat());
            Console.WriteLine(
                $"lesson-entry: let go at {letGo} m after {holdOn} s, he walked {walked:0.0} m in a second of W"
            );
            bot.Check(walked > 1f, $"letting go at {letGo} m, W moved him only {walked:0.0} m once the fight began");
        }
    }
}
