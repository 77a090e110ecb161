using Content.City;
using Game.Bosses;
using Game.Bosses.Behaviours;
using Game.Combat.Enemies;
using Game.Foundation.Controls;
using Game.Hero.Tentacles;
using Game.Interface.ScreenEffects;
using Game.Missions;
using Game.Missions.CapsuleTutor;
using Game.Missions.Tutorial;
using Game.World.Capsules;
using Platform.Input;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>
/// The story played as a newcomer plays it, with a <see cref="Novice"/>'s hands: he goes where the ring, the pointer and
/// the hints show, straight at it and over whatever stands in the way, and fights whatever comes near by mashing.
/// </summary>
public static class Newcomer
{
    private const float MissionSeconds = 600f;
    private const float ReachSeconds = 300f;

    /// <summary>Metres within which he notices an enemy and goes for it.</summary>
    private const float Notice = 30f;

    private const float Reach = 3.5f;
    private const float SprintBeyond = 25f;
    private const float DodgeWithin = 9f;

    /// <summary>Degrees off the way ahead within which he walks on while he turns.</summary>
    private const float WalkingCone = 60f;

    /// <summary>A grab now and then, as he tries the other button, in tries a second.</summary>
    private const float GrabsPerSecond = 0.25f;

    /// <summary>Seconds that he holds a key to press it, and the space bar to jump far.</summary>
    private const float PressSeconds = 0.15f;

    private const float JumpHoldSeconds = 0.9f;

    /// <summary>Seconds from one press of a key to the next while he means to press it.</summary>
    private const float RepressSeconds = 1.5f;

    private static readonly (Func<IInputService, RectTransform> Button, Key Key)[] Hints =
    [
        (input => input.JumpButton, Key.Space),
        (input => input.SprintButton, Key.LeftShift),
        (input => input.GrabButton, Key.MouseRight),
        (input => input.HitEachOtherButton, Key.E),
        (input => input.GroundHitButton, Key.Q),
        (input => input.AttackButton, Key.MouseLeft),
    ];

    extension(Bot bot)
    {
        /// <summary>Walks from the tower through the tutorial to its end, as the hints and the pointer say.</summary>
        public void PlayTutorialAsNovice(Novice novice)
        {
            var lesson = bot.Get<TutorialMission>();
            bot.Until(
                "the newcomer has finished the tutorial",
                () => lesson.CurrentState == TutorialState.Finished,
                MissionSeconds,
                () =>
                {
                    var goal = lesson.CurrentState < TutorialState.WaitForFight ? CityPlaces.BankPoint : (Vector3?)null;
                    bot.ActAsNovice(novice, goal);
                }
            );
            novice.LetGo();
        }

        /// <summary>Goes to the oldest offered mission's ring, following its pointer, until it begins.</summary>
        public void ReachAsNovice(Novice novice, IMission mission)
        {
            bot.Until(
                $"the newcomer has reached {mission.Id}",
                () => mission.InProgress,
                ReachSeconds,
                () => bot.ActAsNovice(novice, mission.Position, fights: false)
            );
            novice.LetGo();
        }

        /// <summary>Walks to a place that he can see, straight at it, until he is near.</summary>
        public void WalkAsNovice(Novice novice, Vector3 place, float within = 4f)
        {
            bot.Until(
                $"the newcomer has walked to {place}",
                () => Vectors.FlatDistance(bot.HeroPosition, place) < within,
                ReachSeconds,
                () => bot.ActAsNovice(novice, place, fights: false)
            );
            novice.LetGo();
        }

        /// <summary>Carries what he holds straight at a place that he can see, until something takes it from him.</summary>
        public void CarryAsNovice(Novice novice, Vector3 place)
        {
            bot.Until(
                $"the newcomer has handed over his load at {place}",
                () => bot.Held is null,
                ReachSeconds,
                () => bot.ActAsNovice(novice, place, fights: false)
            );
            novice.LetGo();
        }

        public void PlayOutAsNovice(Novice novice, IMission mission)
        {
            bot.Until(
                $"the newcomer has played {mission.Id} out",
                () => !mission.InProgress,
                MissionSeconds,
                () => bot.ActAsNovice(novice, MarkedPlace(bot, mission))
            );
            novice.LetGo();
        }

        /// <summary>One frame of a newcomer: a hint first, then whoever attacks him, then where the screen points.</summary>
        private void ActAsNovice(Novice novice, Vector3? goal, bool fights = true)
        {
            bot.DealWithWindows();
            var enemy = fights ? bot.NextOpponent() : null;
            var distance = enemy is null
                ? float.MaxValue
                : Vectors.FlatDistance(bot.HeroPosition, enemy.Transform.Position);
            if (Hinted(bot) is { } key && (key != Key.MouseLeft || distance > Notice))
            {
                Press(bot, novice, key, goal);
            }
            else if (enemy is not null && distance < Notice)
            {
                Fight(bot, novice, enemy, distance);
            }
            else if (goal is { } place)
            {
                Walk(bot, novice, place, sprint: Vectors.FlatDistance(bot.HeroPosition, place) > SprintBeyond);
            }

            novice.Act();
        }
    }

    /// <summary>The button that a hint points at, with its key.</summary>
    private static Key? Hinted(Bot bot)
    {
        var (input, highlights) = (bot.Get<IInputService>(), bot.Get<IHighlightButtonService>());
        foreach (var (button, key) in Hints)
        {
            var widget = button(input);
            if (widget.IsActive && highlights.IsHighlighted(widget))
            {
                return key;
            }
        }

        return null;
    }

    private static void Press(Bot bot, Novice novice, Key key, Vector3? goal)
    {
        if (key == Key.LeftShift && goal is { } place)
        {
            Walk(bot, novice, place, sprint: true);
            return;
        }

        var isDown = GameTime.Now % RepressSeconds < (key == Key.Space ? JumpHoldSeconds : PressSeconds);
        var steer = key == Key.LeftShift ? Vector2.UnitY : Vector2.Zero;
        novice.Want(steer, sprint: true, mash: key == Key.MouseLeft, press: isDown ? key : null);
    }

    private static void Walk(Bot bot, Novice novice, Vector3 place, bool sprint)
    {
        var bearing = bot.BearingOf(place);
        var walks = MathF.Abs(bearing) < WalkingCone;
        var steer = walks ? Vector2.UnitY : Vector2.Zero;
        var stuck = novice.IsStuck(Vectors.FlatDistance(bot.HeroPosition, place));
        if (stuck == Stuck.StepsAside)
        {
            steer = new Vector2(GameTime.Now % 10f < 5f ? 1f : -1f, 0.3f);
        }

        var jumps = stuck == Stuck.JumpsAtIt && GameTime.Now % 1f < PressSeconds * 2f;
        novice.Want(steer, turn: bearing, sprint: sprint && walks, press: jumps ? Key.Space : null);
    }

    private static void Fight(Bot bot, Novice novice, IEntity enemy, float distance)
    {
        var bearing = bot.BearingOf(enemy.Transform.Position);
        var steer = distance > Reach ? Vector2.UnitY : Vector2.Zero;
        var move = enemy.TryGetComponent<EnemyBehaviourHelper>(out var brain) ? brain.CurrentBehaviour : null;
        if (enemy.HasComponent<BigBoss>() && Duels.Threatens(move) && distance < DodgeWithin && novice.Dodges(move))
        {
            steer = -Vector2.UnitY;
        }

        Key? press = null;
        if (bot.Held is { } held)
        {
            var both =
                bot.Tentacles.IsGrabbing(TentacleType.LeftArm) && bot.Tentacles.IsGrabbing(TentacleType.RightArm);
            press =
                both ? Key.E
                : held.HasComponent<BigBoss>() ? Key.Q
                : null;
        }
        else if (distance < Reach && novice.Chance(GrabsPerSecond * GameTime.Delta))
        {
            press = Key.MouseRight;
        }

        // A press that came too soon does nothing, so he presses again, as a hand does, rather than hold the key for ever.
        var isDown = press == Key.MouseRight || GameTime.Now % RepressSeconds < PressSeconds;
        novice.Want(
            steer,
            turn: bearing,
            sprint: distance > SprintBeyond,
            mash: (distance < 6f || bot.Held is not null) && press is null,
            press: isDown ? press : null
        );
    }

    /// <summary>Where the screen sends him during a mission: in the capsule lesson the marked person, or the funnel.</summary>
    private static Vector3? MarkedPlace(Bot bot, IMission mission)
    {
        if (mission is not VacuumCapsuleTutorMission || bot.Enemies().Any())
        {
            return null;
        }

        return bot.Held is null
            ? bot.NearestGrabbable(entity => entity.Kind == EntityType.SpecialPedestrian)?.Transform.Position
            : bot.LessonCatchPlace();
    }
}
