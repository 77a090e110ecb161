/*
 * Runs a boss fight in three stages: the hero provokes the boss, duels it until its health is
 * gone, and then the scenario checks what happened. A nested referee watches every frame and every
 * hit on the hero meanwhile, and supplies the damage and the unseen moves for those checks. The
 * subclasses give the boss, the arena and the list of moves, and may replace the provoking stage.
 * Each listed move must equal a string that Duels.MoveOf returns, or it counts as never used.
 */
using Content.City;
using Content.Missions;
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Presentation;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;
using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Playtest.Scenarios;

/// <summary>A whole fight in a boss's arena: it makes every one of its moves and hurts the hero, and he beats it.</summary>
/// <param name="moves">Its behaviours by their classes, and its brain's own actions by the states that they play.</param>
internal abstract class BossScenario(string name, EntityType type, Area arena, params string[] moves) : Scenario(name)
{
    private const float CirclingSeconds = 11f;
    private const float CirclingRadius = 17f;

    protected override void Play(Bot bot)
    {
        bot.SkipTutorial(MissionsContent.FirstMeetingId).Start().Seconds(3f);
        var boss = bot.Challenge(type, arena.Centre);
        // Must come before the provoking, since moves and hits count only from here on.
        var referee = new Referee(bot, boss, moves);
        var start = GameTime.Now;

        Provoke(bot, boss);
        bot.Duel(boss, "the boss is beaten", () => !boss.GetComponent<IHealth>().IsAlive);

        Console.WriteLine($"{Name}: won in {GameTime.Now - start:0} s, at a cost of {referee.DamageTaken:0} health");
        bot.Check(referee.DamageTaken > 0f, "it never hurt the hero");
        bot.Check(!referee.Unseen.Any(), $"it never used {string.Join(", ", referee.Unseen)}");
        bot.Seconds(1f);
        bot.Shot("beaten");
        // An inactive transform is taken as the sign of its return, which has 5 seconds to happen.
        bot.Until("the boss is back in its pool", () => !boss.Transform.IsActive, 5f);
    }

    /// <summary>Draws out the moves that a hero who only attacks would never see.</summary>
    protected virtual void Provoke(Bot bot, IEntity boss)
    {
        bot.Step = "the hero keeps his distance";
        bot.During(CirclingSeconds, () => bot.Circle(arena.Centre, CirclingRadius, boss));
    }

    /// <summary>Counts what the boss does, and pictures the beginning of each move and the first time that it lands.</summary>
    private sealed class Referee
    {
        private const int FramesBetweenShots = 20;
        private const int ShotsPerMove = 5;
        private const int FramesAfterHit = 6;

        /// <summary>
        /// Counts each listed move's frames over the whole fight, not in one go, so a move made
        /// twice carries on from its earlier count.
        /// </summary>
        private readonly Dictionary<string, int> _framesSeen = [];
        private readonly Dictionary<string, long> _firstHits = [];
        private readonly string[] _moves;

        public Referee(Bot bot, IEntity boss, string[] moves)
        {
            _moves = moves;
            bot.OnFrame += () => Watch(bot, Duels.MoveOf(boss));
            bot.Hero.GetComponent<IDamageable>().OnDamaged += hit =>
            {
                DamageTaken += hit.Damage;
                // TryAdd keeps the first frame for each move. The hit is credited to whatever the
                // boss is doing when it lands, even if an earlier move caused it.
                _firstHits.TryAdd(Duels.MoveOf(boss), GameTime.Frame);
            };
        }

        public float DamageTaken { get; private set; }
        /// <summary>
        /// Worked out afresh at each reading, so it reflects the moves seen so far, in the order of
        /// the list.
        /// </summary>
        public IEnumerable<string> Unseen => _moves.Except(_framesSeen.Keys);

        private void Watch(Bot bot, string move)
        {
            // A move that is not listed gives -1 + 1 = 0 and is ignored; the first listed gives 1.
            // The position in the list thus fixes the number in the picture's name, and reordering
            // the list renames the pictures.
            if (Array.IndexOf(_moves, move) + 1 is not (> 0 and var number))
            {
                return;
            }
            var frames = _framesSeen[move] = _framesSeen.GetValueOrDefault(move) + 1;
            // Takes a picture at each 20th frame of a move, up to five: frame 20 divides into (1,
            // 0) and gives shot 1, frame 100 gives shot 5, and frame 120 gives 6, which is too
            // many.
            if (Math.DivRem(frames, FramesBetweenShots) is (<= ShotsPerMove and var shot, 0))
            {
                bot.Shot($"move-{number}-{shot}");
            }
            // Compares with the current move only, so the picture is taken six frames after the
            // first hit if the boss is still, or again, in that move.
            if (_firstHits.GetValueOrDefault(move) == GameTime.Frame - FramesAfterHit)
            {
                bot.Shot($"move-{number}-lands");
            }
        }
    }
}

/// <summary>
/// Pictures of SlagPound are named move-1 and those of ThrowAttack move-6, after their places in
/// this list.
/// </summary>
internal sealed class BruteScenario()
    : BossScenario(
        "boss-brute",
        EntityType.Hulk,
        CityPlaces.BruteArena,
        "SlagPound",
        BossAnimatorKeys.ScreamShortState,
        BossAnimatorKeys.PrepareToSprintAttack,
        BossAnimatorKeys.SprintAttack,
        BossAnimatorKeys.Jump,
        nameof(ThrowAttack)
    );

internal sealed class TongueScenario()
    : BossScenario(
        "boss-tongue",
        EntityType.Venom,
        CityPlaces.TongueArena,
        nameof(VenomTongueCaptureAttack),
        nameof(VenomYulaAttack),
        nameof(VenomSimpleAttack),
        nameof(VenomKickInBackAttack),
        nameof(VenomBlockSwipesAndAttack),
        nameof(WanderingAroundBehaviour)
    )
{
    /// <summary>
    /// Replaces the circling, as the base method is not called: the hero shows his back until the
    /// boss begins its kick, for at most 30 seconds. He then stands still for 2 seconds before the
    /// duel starts.
    /// </summary>
    protected override void Provoke(Bot bot, IEntity boss)
    {
        bot.Until(
            "the boss goes for the hero's back",
            () => Duels.MoveOf(boss) == nameof(VenomKickInBackAttack),
            30f,
            () => TurnHisBack(bot, boss)
        );
        bot.StandStill();
        bot.Seconds(2f);
    }

    private static void TurnHisBack(Bot bot, IEntity boss)
    {
        // Points from the boss to the hero, so a hero who faces within 45 degrees of it has his
        // back to the boss.
        var away = Vectors.FlatDirection(boss.Transform.Position, bot.HeroPosition);
        var isTurned = Vectors.Angle(bot.Hero.Transform.Forward, away) < 45f;
        bot.Aim(boss.Transform.Position);
        // Once turned he stops, and otherwise he steers towards a point further from the boss,
        // which turns him round. The aim stays on the boss throughout.
        bot.Steer(
            isTurned ? Vector2.Zero : (Rotations.Yaw(bot.BearingOf(bot.HeroPosition + away)) * Vector3.Forward).XZ
        );
    }
}

internal sealed class ShieldScenario()
    : BossScenario(
        "boss-shield",
        EntityType.CaptainAmerica,
        CityPlaces.ShieldArena,
        nameof(CaptainAmericaThrowShieldAttack),
        nameof(CaptainAmericaGroundShieldAttack),
        nameof(MeleeAttackBehaviour),
        nameof(RepositionBehaviour)
    );

internal sealed class WebScenario()
    : BossScenario(
        "boss-web",
        EntityType.SpiderMan,
        CityPlaces.WebArena,
        nameof(ShootAttackBehaviour),
        nameof(SpiderManJumpBehaviour),
        nameof(SpiderManFlyingKickBehaviour),
        nameof(RepositionBehaviour)
    );

internal sealed class FlyerScenario()
    : BossScenario(
        "boss-flyer",
        EntityType.IronMan,
        CityPlaces.FlyerArena,
        nameof(IronManFlyAndRocketAttack),
        nameof(IronManRocketAttack),
        nameof(MeleeAttackBehaviour)
    );
