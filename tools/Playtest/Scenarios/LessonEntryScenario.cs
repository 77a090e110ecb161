using Content.Missions;
using Game.Foundation.Cameras;
using Game.Foundation.Vitality;
using Game.Hero.Moving;
using Game.Missions.CapsuleTutor;
using Game.World.Pedestrians;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The hero comes into the capsule lesson's ring as a person does: walking, carrying a passer-by, jumping in or striking
/// through the fade, letting the keys go in it or holding them on: he takes no hurt before the guards are set on him, no
/// window is left over the fight, and then he walks.
/// </summary>
internal sealed class LessonEntryScenario() : Scenario("lesson-entry")
{
    private enum Way
    {
        Walking,
        Carrying,
        Jumping,
        Striking,
    }

    /// <summary>
    /// Metres from the ring's middle at which he stops steering, seconds that the keys stay down after that, and how he
    /// comes in.
    /// </summary>
    private static readonly (float Metres, float HoldOn, Way Way)[] Entries =
    [
        (2f, 0f, Way.Walking),
        (0.4f, 0f, Way.Walking),
        (1.2f, 1.2f, Way.Walking),
        (0.4f, 3f, Way.Walking),
        (1.2f, 0f, Way.Carrying),
        (1.2f, 0f, Way.Jumping),
        (1.2f, 3f, Way.Striking),
    ];

    /// <summary>Metres from the ring's middle over which a jump in is charged.</summary>
    private const float ChargeFrom = 6f;
    private const float JumpAt = 4f;

    /// <summary>Frames between a striker's clicks.</summary>
    private const int ClickEvery = 12;

    /// <summary>The fade in, the hold on the yard, the rest and the hand-over, less the camera's move.</summary>
    private const float OpeningSeconds = 4.5f;

    protected override void Play(Bot bot)
    {
        var lesson = StoryContent.CapsuleTutor;
        foreach (var (letGo, holdOn, way) in Entries)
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
            if (way == Way.Carrying)
            {
                bot.Grab("a passer-by to carry in", entity => entity.HasComponent<IPedestrian>());
            }

            var view = bot.Get<ICameraService>().MainCamera.Transform;
            var legs = bot.Hero.GetComponent<OctopusMovingStateMachine>();
            var mission = bot.Get<VacuumCapsuleTutorMission>();
            // What he holds as he comes in: the ring takes it out of his arms.
            var (hasLeftTheGround, isHolding, heldAtTheRing) = (false, false, default(bool?));
            bot.Until(
                "he has backed up to the ring",
                () => Vector3.Distance(bot.HeroPosition.Flat(), ring.Flat()) < letGo,
                seconds: 8f,
                () =>
                {
                    var towards = (ring - bot.HeroPosition).Flat();
                    var along = towards.Normalized();
                    var right = Vector3.Cross(Vector3.Up, view.Forward.Flat().Normalized());
                    bot.Steer(
                        new Vector2(Vector3.Dot(along, right), Vector3.Dot(along, view.Forward.Flat().Normalized()))
                    );
                    if (way == Way.Jumping)
                    {
                        bot.Hold(Key.Space, towards.Length() is < ChargeFrom and > JumpAt);
                    }

                    hasLeftTheGround |= !legs.IsOnGround;
                    heldAtTheRing ??= mission.InProgress ? isHolding : null;
                    isHolding = bot.Held is not null;
                }
            );
            bot.Check(way != Way.Carrying || heldAtTheRing == true, "he came in without his passer-by");
            bot.Check(way != Way.Jumping || hasLeftTheGround, "he came in without a jump");
            var fight = bot.Get<FightForCapsuleState>();
            bot.Until("the lesson has begun", () => fight.IsRunning, seconds: 3f, eachFrame: () => Strike(bot, way));
            bot.During(holdOn, () => Strike(bot, way));
            bot.ReleaseAll();
            var health = bot.Hero.GetComponent<IHealth>();
            var before = health.CurrentHealth;
            bot.Seconds(OpeningSeconds + lesson.CameraMoveDuration - 0.2f - holdOn);
            bot.Check(
                health.CurrentHealth == before,
                $"{way}, letting go at {letGo} m, he was hurt from {before} to {health.CurrentHealth} before he could act"
            );
            bot.Seconds(0.7f);
            var window = bot.Engine.Ui.TopWindow;
            bot.Check(
                window is null,
                $"{way}, letting go at {letGo} m, the window {window?.Transform.Name} keeps the keys from the fight"
            );
            var from = bot.HeroPosition;
            bot.Hold(Key.W);
            bot.Seconds(1f);
            bot.ReleaseAll();
            bot.Shot($"{way}-{letGo}");
            var walked = Vector3.Distance(from.Flat(), bot.HeroPosition.Flat());
            Console.WriteLine(
                $"lesson-entry: {way}, let go at {letGo} m after {holdOn} s, he walked {walked:0.0} m in a second of W"
            );
            bot.Check(
                walked > 1f,
                $"{way}, letting go at {letGo} m, W moved him only {walked:0.0} m once the fight began"
            );
        }
    }

    private static void Strike(Bot bot, Way way) =>
        bot.Hold(Key.MouseLeft, way == Way.Striking && GameTime.Frame % ClickEvery < ClickEvery / 2);
}
