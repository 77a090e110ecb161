using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Entities;

namespace Playtest.Bots;

/// <summary>Sets the stage for a fight.</summary>
public static class Stages
{
    extension(Bot bot)
    {
        /// <summary>A bandit on the ground, some metres to the hero's right (x) and ahead of him (y).</summary>
        public IEntity SpawnBandit(EntityType kind, Vector2 offset, bool attacks = true)
        {
            var place = bot.Hero.Transform.ToWorldPoint(offset.AtHeight(0f)).Flat();
            var bandit = bot.Get<BanditFactory>().Create(kind, place);
            if (attacks)
            {
                bandit.GetComponent<IEnemy>().Attack(bot.Hero);
                bandit.GetComponent<IEnemy>().SetActiveAttacker(true);
            }

            return bandit;
        }
    }
}
