/*
 * Pairs each effect template with the pool type that serves it and registers both with the binder.
 * InstallBindings makes one BindPool call per template, giving a count and a lambda that turns the
 * create delegate into a pool. Users such as DamagedEffectController then take a pool by its type,
 * so a new effect needs a template property, a pool type and a binding.
 */
using Game.Foundation.Effects;

namespace Game.Combat.Effects;

/// <summary>Binds one pool for each kind of effect, filled while the city loads.</summary>
public sealed class VFXInstaller : IInstaller
{
    /// <summary>
    /// The compiler rejects an installer that leaves out a required template, but it can't catch
    /// two swapped ones, since nearly all share one type and would simply show the wrong effect.
    /// </summary>
    public required Template<ParticleSystemObj> Explosion { get; init; }
    public required Template<ParticleSystemObj> Crack { get; init; }
    public required Template<ParticleSystemObj> Step { get; init; }
    public required Template<ParticleSystemObj> Landed { get; init; }
    public required Template<ParticleSystemObj> HitEachOther { get; init; }
    public required Template<ParticleSystemObj> HitOnGround { get; init; }
    public required Template<ParticleSystemObj> DamagedMelee { get; init; }
    public required Template<ParticleSystemObj> DamagedBullet { get; init; }
    public required Template<ParticleSystemObj> DamagedEnemy { get; init; }
    public required Template<ParticleSystemObj> MetalDamagedEnemy { get; init; }
    public required Template<ParticleSystemObj> CharacterChange { get; init; }
    public required Template<ParticleSystemObj> SuperStrike { get; init; }
    public required Template<ParticleSystemObj> Electroshock { get; init; }
    public required Template<ParticleSystemObj> Tornado { get; init; }
    public required Template<ParticleSystemObj> HitSparks { get; init; }
    public required Template<ParticleSystemObj> Sparks { get; init; }
    public required Template<ParticleSystemObj> FireballHit { get; init; }
    public required Template<ParticleSystemObj> WebHit { get; init; }
    public required Template<ParticleSystemObj> WebCocoon { get; init; }
    public required Template<BrokenCar> BrokenCar { get; init; }
    public required Template<BulletTrail> BulletTrail { get; init; }
    public required CrackConfig CrackConfig { get; init; }

    public void InstallBindings(Binder binder)
    {
        binder.BindPool(Explosion, 6, create => new ExplosionVFXFactory(create));
        // Matches ActiveCount in BrokenCarPool: the third spawn fills its queue to 3 and sends the
        // oldest wreck back, so two stay active and one is ready for the fourth.
        binder.BindPool(BrokenCar, 3, create => new BrokenCarPool(create));
        // A crowd of heavy fighters, four times a five-star fight's, may have a foot down each at once.
        binder.BindPool(Step, 24, create => new StepVFXFactory(create));
        // Matches ActiveCount in CrackVFXFactory, whose twentieth queued crack pushes out the
        // oldest. This pool also needs the config, from which it takes its scales.
        binder.BindPool(Crack, 20, create => new CrackVFXFactory(create, CrackConfig));
        binder.BindPool(Landed, 1, create => new LandedVFXFactory(create));
        binder.BindPool(HitEachOther, 1, create => new HitEachOtherVFXFactory(create));
        binder.BindPool(HitOnGround, 2, create => new HitGroundVFXFactory(create));
        binder.BindPool(BulletTrail, 3, create => new BulletTrailVFXFactory(create));
        binder.BindPool(DamagedBullet, 8, create => new DamagedBulletVFXFactory(create));
        // The blows of a crowd that closes round the hero land together, as its shots do.
        binder.BindPool(DamagedMelee, 8, create => new DamagedMeleeVFXFactory(create));
        // DamagedEffectController draws from this pool for every enemy type but IronMan, which
        // uses the next one.
        binder.BindPool(DamagedEnemy, 40, create => new DamagedEnemyVFXFactory(create));
        binder.BindPool(MetalDamagedEnemy, 10, create => new MetalDamagedEnemyVFXFactory(create));
        binder.BindPool(CharacterChange, 1, create => new CharacterChangeVFXFactory(create));
        binder.BindPool(SuperStrike, 1, create => new SuperStrikeVFXFactory(create));
        binder.BindPool(Electroshock, 1, create => new ElectroshockVFXFactory(create));
        binder.BindPool(Tornado, 1, create => new TornadoVFXFactory(create));
        binder.BindPool(HitSparks, 1, create => new HitSparksVFXFactory(create));
        binder.BindPool(Sparks, 1, create => new SparksVFXFactory(create));
        binder.BindPool(FireballHit, 1, create => new FireballHitVFXFactory(create));
        binder.BindPool(WebHit, 1, create => new WebHitVFXFactory(create));
        binder.BindPool(WebCocoon, 1, create => new WebCocoonVFXFactory(create));
    }
}
