using Content.Templates.Enemies;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;

namespace Playtest.Bots;

/// <summary>Sets the stage for a fight outside any mission.</summary>
public static class Ambushes
{
    extension(Bot bot)
    {
        public IEntity SpawnEnemy(EntityType type, Vector3 position)
        {
            var isPolice = EnemyRoster.Police.Any(kind => kind.Type == type);
            IEnemyFactory factory = isPolice ? bot.Get<PolicemanFactory>() : bot.Get<BanditFactory>();
            return factory.Create(type, position);
        }

        /// <summary>A ring of enemies, the first straight ahead, who all attack the hero at once.</summary>
        public List<IEntity> Surround(IEnumerable<EntityType> kinds, float radius)
        {
            EntityType[] types = [.. kinds];
            List<IEntity> ring = [];
            foreach (var (index, type) in types.Index())
            {
                var direction = Rotations.Yaw(360f * index / types.Length) * bot.Hero.Transform.Forward;
                ring.Add(bot.SpawnEnemy(type, bot.HeroPosition + direction * radius));
                ring[^1].GetComponent<IEnemy>().Attack(bot.Hero);
                ring[^1].GetComponent<IEnemy>().SetActiveAttacker(true);
            }

            return ring;
        }
    }
}
