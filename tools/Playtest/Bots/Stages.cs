using Content.City;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Entities;
using Game.Foundation.Space;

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

    /// <summary>The long low piece of street furniture nearest a place, a hedge or a bench, that one can be knocked over onto.</summary>
    public static Fixture LowPieceNear(Vector3 place) =>
        CityTemplate
            .Fixtures.Where(fixture =>
                fixture.Height is > 0.4f and < 1.5f && MathF.Max(fixture.Footprint.Width, fixture.Footprint.Depth) > 5f
            )
            .MinBy(fixture => Vector3.Distance(fixture.Footprint.Centre, place))!;

    /// <summary>A point on the street so far off the walkable ground, beside the low piece nearest a place.</summary>
    public static Vector3 JustOffTheWalkableGround(Vector3 place, float offset)
    {
        var middle = LowPieceNear(place).Footprint.Centre;
        var edge = NavmeshHelper.GetClosestPointOnNavmesh(middle);
        return edge + Vectors.FlatDirection(edge, middle) * offset;
    }

    /// <summary>
    /// A point on a roof about so high whose nearest walkable ground lies beyond a taller building beside it, so that a
    /// straight way down would go through that building's wall.
    /// </summary>
    public static Vector3 RoofBesideATallerOne(float lowest, float highest)
    {
        var buildings = CityPlan.Island.Buildings;
        foreach (var building in buildings.Where(building => building.Base == 0 && building.Top is > 8f and < 30f))
        {
            if (building.Top < lowest || building.Top > highest)
            {
                continue;
            }

            for (var u = 0.1f; u < 1f; u += 0.2f)
            {
                for (var v = 0.1f; v < 1f; v += 0.2f)
                {
                    var roof = building.Footprint.At(u, v, building.Top);
                    if (
                        !buildings.Any(other => other.Top > building.Top && other.Footprint.Inflate(1f).Contains(roof))
                        && NavmeshHelper.TryFindClosestPointOnNavmesh(roof, out var walkable)
                        && buildings.Any(other =>
                            other.Top > building.Top + 2f && Crosses(other.Footprint, roof, walkable)
                        )
                    )
                    {
                        return roof;
                    }
                }
            }
        }

        throw new InvalidOperationException($"no roof {lowest} to {highest} m high stands beside a taller one");

        static bool Crosses(Area area, Vector3 from, Vector3 to)
        {
            for (var t = 0f; t <= 1f; t += 0.02f)
            {
                if (area.Inflate(-0.25f).Contains(Vector3.Lerp(from, to, t)))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static readonly (float U, float V, Vector3 Outward)[] Sides =
    [
        (1f, 0.5f, Vector3.Right),
        (0f, 0.5f, Vector3.Left),
        (0.5f, 1f, Vector3.Forward),
        (0.5f, 0f, Vector3.Back),
    ];
}
