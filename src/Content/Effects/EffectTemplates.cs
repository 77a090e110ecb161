/*
 * Turns effect descriptions into objects with a transform and a running particle system. Installer
 * hands out factories, so an object is built only when one of them is called, while the crack
 * configuration is loaded at once. Objects from the same entry have their own transform but share
 * one static effect description. The factories lead to Build, whose flag decides whether the
 * object stops along with its particles or waits for its user; the explosion, the wreck and the
 * bullet are put together separately.
 */
using Game.Combat.Effects;
using Game.Foundation.Effects;
using Platform.Particles;

namespace Content.Effects;

/// <summary>The objects that the effect pools are filled with.</summary>
public static class EffectTemplates
{
    private const float BulletFlightSeconds = 0.14f;

    public static VFXInstaller Installer() =>
        new()
        {
            Explosion = Explosion,
            Crack = () => OneShot(GroundEffects.Crack),
            Step = () => OneShot(GroundEffects.Step),
            Landed = () => OnGround(GroundEffects.Landing),
            HitEachOther = () => OneShot(HitEffects.Smash),
            HitOnGround = () => OnGround(GroundEffects.Slam),
            DamagedMelee = () => OneShot(HitEffects.MeleeOnHero),
            DamagedBullet = () => OneShot(HitEffects.BulletOnHero),
            DamagedEnemy = () => OneShot(HitEffects.OnEnemy),
            MetalDamagedEnemy = () => OneShot(HitEffects.OnMetal),
            CharacterChange = () => OneShot(HeroEffects.CharacterChange),
            SuperStrike = () => OnGround(GroundEffects.SuperStrike),
            Electroshock = () => OneShot(HeroEffects.Electroshock),
            Tornado = () => EndedByItsUser(BossEffects.Tornado),
            HitSparks = () => OneShot(HeroEffects.GrenadeThrow),
            Sparks = () => EndedByItsUser(BossEffects.ShieldSparks),
            FireballHit = () => EndedByItsUser(BossEffects.RocketHit),
            WebHit = () => EndedByItsUser(BossEffects.WebHit),
            WebCocoon = () => EndedByItsUser(BossEffects.WebCocoon),
            BrokenCar = WreckTemplate.Build,
            BulletTrail = Bullet,
            CrackConfig = GameData.Load<CrackConfig>("Effects/cracks.json"),
        };

    /// <summary>
    /// For effects whose end is decided elsewhere, such as the tornado, which loops, or the cocoon,
    /// whose length follows the stun.
    /// </summary>
    public static ParticleSystemObj EndedByItsUser(ParticleEffect effect) => Build(effect, stopsByItself: false);

    private static ParticleSystemObj OneShot(ParticleEffect effect) => Build(effect, stopsByItself: true);

    /// <summary>
    /// GroundSnap goes on the root transform, so the whole effect is placed by it and not a single
    /// layer.
    /// </summary>
    private static ParticleSystemObj OnGround(ParticleEffect effect)
    {
        var built = OneShot(effect);
        built.Transform.Add(new GroundSnap());
        return built;
    }

    /// <summary>
    /// The fireball is built not to stop with its own particles, because its smoke hangs below it
    /// in the hierarchy and lives longer: up to 0.2 + 1.8 = 2 seconds against 1.5 for the debris.
    /// The stop handler sits on the smoke and is given the fireball, so the end of the smoke is
    /// what counts.
    /// </summary>
    private static ParticleSystemObj Explosion()
    {
        var fireball = Build(GroundEffects.Explosion, stopsByItself: false);
        var smoke = fireball.Transform.AddChild("Smoke");
        smoke.Add(new ParticleSystem(GroundEffects.ExplosionSmoke));
        smoke.Add(new ParticleSystemStopHandler(fireball));
        return fireball;
    }

    /// <summary>
    /// The particle system is added to the root first, since the ParticleSystemObj needs it in its
    /// constructor. Both end up on the same transform.
    /// </summary>
    private static ParticleSystemObj Build(ParticleEffect effect, bool stopsByItself)
    {
        var root = new Transform("Effect");
        return root.Add(
            new ParticleSystemObj(root.Add(new ParticleSystem(effect))) { StopsWithItsParticles = stopsByItself }
        );
    }

    private static BulletTrail Bullet()
    {
        // Streak is used directly because Limb would return a trail with IsEmitting off. The trail
        // is added before the BulletTrail that receives it.
        var root = new Transform("Bullet");
        var trail = root.Add(Trails.Streak(Ingredients.Gold, width: 0.16f, seconds: 0.08f));
        return root.Add(new BulletTrail(trail, BulletFlightSeconds));
    }
}
