using Content.City;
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

    /// <summary>A point just inside the edge of a roof about so high, above a side that faces open street, and that street.</summary>
    public static (Vector3 Edge, Vector3 Street) RoofEdge(float height)
    {
        foreach (var building in CityPlan.Island.Buildings.OrderBy(building => MathF.Abs(building.Top - height)))
        {
            foreach (var (u, v, outward) in Sides)
            {
                var side = building.Footprint.At(u, v);
                if (
                    building.Base == 0
                    && Engine.Current.NavMesh.TryFindNearest(side + outward * 3f, 1f, out var street)
                )
                {
                    return (side - outward * 1.5f + Vector3.Up * building.Top, street);
                }
            }
        }

        throw new InvalidOperationException($"no roof about {height} m high faces open street");
    }

    private static readonly (float U, float V, Vector3 Outward)[] Sides =
    [
        (1f, 0.5f, Vector3.Right),
        (0f, 0.5f, Vector3.Left),
        (0.5f, 1f, Vector3.Forward),
        (0.5f, 0f, Vector3.Back),
    ];
}
