using Content.Templates.Bosses;
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Missions;
using Game.World.Pursuit;
using Game.World.Traffic;
using Platform.Animation;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Fighting a boss as a practised player would: swipe, step out of the way, and slam it now and then.</summary>
public static class Duels
{
    public const float SecondsBetweenSlams = 14f;
    private const float SidestepBeyond = 8f;
    private const float Reach = 5f;
    private const int FramesPerTry = 10;

    /// <summary>Degrees by which the view looks past the boss, so that the hero does not hide it.</summary>
    private const float ViewAside = 45f;

    /// <summary>The class of the behaviour that a boss runs, or else the state that its body plays.</summary>
    public static string MoveOf(IEntity boss) =>
        boss.GetComponent<EnemyBehaviourHelper>().CurrentBehaviour?.GetType().Name
        ?? boss.Transform.FindChild("Figure")!.Get<Animator>().CurrentState().Name;

    extension(Bot bot)
    {
        /// <summary>Sets the stage: puts the hero in an arena and sets a boss on him, outside any mission.</summary>
        public IEntity Challenge(EntityType type, Vector3 arena)
        {
            var lair = arena + Vector3.Right * 10f;
            // As in a mission, the streets are empty and the police look away.
            bot.Get<ITrafficSystemController>().Disable();
            bot.OnFrame += bot.Get<IJusticeService>().Reset;
            bot.PlaceHero(arena + Vector3.Left * 10f, facing: lair);
            return bot.Get<MissionsHelper>().CreateBoss(type, lair, BossRoster.Of(type).Portrait, () => { });
        }

        /// <summary>Fights a boss until something holds.</summary>
        public void Duel(IEntity boss, string step, Func<bool> until, float seconds = 240f)
        {
            var slam = new Cooldown(SecondsBetweenSlams);
            slam.Restart();
            bot.Until(step, until, seconds, () => bot.Spar(boss, slam));
            bot.ReleaseAll();
        }

        /// <summary>Sets mouse and keys for one frame's run round a circle, with the view on a boss.</summary>
        public void Circle(Vector3 centre, float radius, IEntity boss)
        {
            var ahead = centre + Rotations.Yaw(30f) * Vectors.FlatDirection(centre, bot.HeroPosition) * radius;
            bot.Aim(boss.Transform.Position);
            bot.Steer((Rotations.Yaw(bot.BearingOf(ahead)) * Vector3.Forward).XZ);
        }

        /// <summary>Sets mouse and keys for one frame of a fight against a boss.</summary>
        public void Spar(IEntity boss, Cooldown slam)
        {
            var (place, doing) = (boss.Transform.Position, boss.GetComponent<EnemyBehaviourHelper>().CurrentBehaviour);
            var distance = Vector3.Distance(bot.HeroPosition, place);
            var isTry = GameTime.Frame % FramesPerTry < 2;
            bot.Hold(Key.Q, isTry && bot.Held == boss);
            bot.Hold(Key.MouseRight, false);
            if (bot.Held == boss)
            {
                slam.Restart();
                bot.Engage(null);
            }
            else if (bot.Held is not null)
            {
                bot.Hold(Key.MouseLeft, isTry);
            }
            else if (doing is VenomYulaAttack or CaptainAmericaGroundShieldAttack && distance < SidestepBeyond)
            {
                bot.Dodge(place, Vector2.UnitY * -1f);
            }
            else if (IsShooting(doing) && distance > SidestepBeyond && GameTime.Now % 20f > 10f)
            {
                bot.Dodge(place, Vector2.UnitX);
            }
            else
            {
                bot.Engage(boss);
                var wantsSlam = slam.IsReady || (doing is VenomBlockSwipesAndAttack && slam.Progress > 0.5f);
                bot.Hold(Key.MouseRight, wantsSlam && isTry && distance < Reach);
            }
            if (distance is > 3f and < SidestepBeyond)
            {
                bot.Aim(bot.HeroPosition + Rotations.Yaw(ViewAside) * (place - bot.HeroPosition));
            }
        }

        private void Dodge(Vector3 threat, Vector2 keys)
        {
            bot.Engage(null);
            bot.Aim(threat);
            bot.Steer(keys);
        }
    }

    /// <summary>A move that a player does well to step away from.</summary>
    public static bool Threatens(IEnemyModularBehaviour? doing) =>
        doing is VenomYulaAttack or CaptainAmericaGroundShieldAttack || IsShooting(doing);

    private static bool IsShooting(IEnemyModularBehaviour? doing) =>
        doing is ShootAttackBehaviour or IronManFlyAndRocketAttack or CaptainAmericaThrowShieldAttack;
}
