using Game.Foundation.Effects;

namespace Game.Combat.Effects;

// The pools without rules of their own. Each is a type so that its users can ask for it by name.

/// <summary>The fireball of a grenade or a wrecked car.</summary>
public sealed class ExplosionVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The dust of a footstep; its forward axis is the surface's normal.</summary>
public sealed class StepVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The dust of a heavy landing.</summary>
public sealed class LandedVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The burst where two held victims meet.</summary>
public sealed class HitEachOtherVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The burst where something is slammed down.</summary>
public sealed class HitGroundVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A bullet striking the hero.</summary>
public sealed class DamagedBulletVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A blow striking the hero.</summary>
public sealed class DamagedMeleeVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A blow striking an enemy.</summary>
public sealed class DamagedEnemyVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A blow striking an armoured enemy.</summary>
public sealed class MetalDamagedEnemyVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The puff in which the hero changes character.</summary>
public sealed class CharacterChangeVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The shock wave of the super attack.</summary>
public sealed class SuperStrikeVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The arcs round a shocked victim; they crackle until stopped.</summary>
public sealed class ElectroshockVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The whirlwind of a spinning boss; it turns until stopped.</summary>
public sealed class TornadoVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The sparks with which a grenade is thrown.</summary>
public sealed class HitSparksVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The sparks of a thrown shield, flying along the effect's forward axis.</summary>
public sealed class SparksVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A rocket bursting on the hero.</summary>
public sealed class FireballHitVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>A web splattering.</summary>
public sealed class WebHitVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);

/// <summary>The silk that wraps a webbed hero.</summary>
public sealed class WebCocoonVFXFactory(Func<ParticleSystemObj> create) : VFXFactory(create);
