using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Entities;
using Game.Foundation.Vitality;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Plain fighting: walk up to the nearest enemy and swipe at him.</summary>
public static class Fists
{
    private const float Reach = 4.5f;
    private const float SprintDistance = 20f;
    private const int FramesPerSwipe = 12;

    extension(Bot bot)
    {
        /// <summary>Every living enemy and boss in the city, the nearest first.</summary>
        public IEnumerable<IEntity> Enemies()
        {
            var hero = bot.HeroPosition;
            return bot
                .Engine.Scene.Live<Entity>()
                .ToList()
                .Where(IsLivingEnemy)
                .OrderBy(entity => Vector3.Distance(entity.Transform.Position, hero));
        }

        /// <summary>The nearest enemy on his feet, or else the nearest one; of two as near, the one that came first.</summary>
        public IEntity? NextOpponent()
        {
            // Asked every frame of a fight, so it walks the city's entities once and copies nothing.
            var hero = bot.HeroPosition;
            (IEntity? Enemy, float Distance) standing = (null, float.PositiveInfinity);
            var fallen = standing;
            foreach (var entity in bot.Engine.Scene.Live<Entity>())
            {
                if (IsLivingEnemy(entity))
                {
                    ref var nearest = ref IsDown(entity) ? ref fallen : ref standing;
                    var distance = Vector3.Distance(entity.Transform.Position, hero);
                    if (distance < nearest.Distance)
                    {
                        nearest = (entity, distance);
                    }
                }
            }

            return standing.Enemy ?? fallen.Enemy;
        }

        /// <summary>Fights whoever is there until something holds.</summary>
        public void Fight(string step, Func<bool> until, float seconds = 120f)
        {
            bot.Until(step, until, seconds, () => bot.Engage(bot.NextOpponent()));
            bot.StandStill();
            bot.Release(Key.MouseLeft);
        }

        /// <summary>Sets mouse and keys for one frame's fight against one enemy; with none, stands still.</summary>
        public void Engage(IEntity? enemy)
        {
            var target = enemy?.Transform.Position ?? bot.HeroPosition;
            var distance = Vectors.FlatDistance(bot.HeroPosition, target);
            var isFacing =
                Vector3.Dot(bot.Hero.Transform.Forward, Vectors.FlatDirection(bot.HeroPosition, target)) > 0.5f;
            if (enemy is not null && (distance > Reach || (!isFacing && distance > Reach / 2f)))
            {
                bot.HeadFor(target, sprint: distance > SprintDistance);
            }
            else
            {
                bot.StandStill();
            }

            bot.Hold(Key.MouseLeft, enemy is not null && distance <= Reach && GameTime.Frame % FramesPerSwipe < 2);
        }
    }

    private static bool IsLivingEnemy(Entity entity) =>
        entity.HasComponent<IEnemy>() && entity.GetComponent<IHealth>().IsAlive;

    private static bool IsDown(IEntity enemy) =>
        enemy.TryGetComponent<IAttackable>(out var attackable) && !attackable.CanAttacked;
}
