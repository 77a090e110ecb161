using Content.Effects;
using Content.Models.Bosses;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Web;
using Platform.Particles;
using Platform.Physics;

namespace Content.Templates.Bosses;

/// <summary>What the bosses fire. Each weighs a kilogram, so a force F sends it off at F / 60 metres a second.</summary>
internal static class Projectiles
{
    private const float Radius = 0.4f;

    public static IReadOnlyDictionary<string, Template<IShootBullet>> ByName { get; } =
        new Dictionary<string, Template<IShootBullet>> { [nameof(SilkBall)] = SilkBall, [nameof(Rocket)] = Rocket };

    /// <summary>Makes an object a missile that flies straight and meets only the hero and the scenery.</summary>
    public static (Rigidbody Body, Collider Collider) AddFlight(Transform missile, float radius)
    {
        missile.Layer = Layers.EnemyMissile;
        return (
            missile.Add(new Rigidbody { UseGravity = false, ContinuousCollision = true }),
            missile.Add(new SphereCollider(radius))
        );
    }

    private static SpiderManWeb SilkBall()
    {
        var root = new Transform(nameof(SilkBall));
        root.Add(new MeshRenderer(LoomModel.SilkBall));
        root.Add(Trails.Streak(BossEffects.Silk, width: 0.4f, seconds: 0.3f));
        return root.Add(new SpiderManWeb(AddFlight(root, Radius).Body, BossBodies.Data.Web));
    }

    private static IronManRocket Rocket()
    {
        var root = new Transform(nameof(Rocket));
        root.Add(new MeshRenderer(SprocketModel.Rocket));
        root.AddChild("Exhaust", Vector3.Back * 0.7f).Add(new ParticleSystem(BossEffects.RocketExhaust));
        return root.Add(new IronManRocket(AddFlight(root, Radius).Body));
    }
}
