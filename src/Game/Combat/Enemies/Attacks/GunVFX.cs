using Game.Combat.Effects;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Foundation.Sounds;
using Platform.Particles;

namespace Game.Combat.Enemies.Attacks;

/// <summary>The flash, streak and bang of a gun, at each attack made while it is in hand.</summary>
public sealed class GunVFX(EnemyEquipmentType type, ParticleSystem muzzleFlash) : Component
{
    private IAttack _attack = null!;
    private IEnemyEquipment _equipment = null!;
    private BulletTrailVFXFactory _trails = null!;

    // Made with the gun, since the one that is first drawn in a fight joins its attacks there.
    private Action<IEntity, DamageData> _fire = null!;

    /// <summary>The trail's own colours when not given.</summary>
    public Gradient? BulletColor { get; init; }

    public void Construct(IAttack attack, IEnemyEquipment equipment, BulletTrailVFXFactory trails)
    {
        (_attack, _equipment, _trails) = (attack, equipment, trails);
        _fire = Fire;
    }

    // A gun is put away and drawn again all through a fight, so it listens for its whole life rather than while drawn.
    protected override void WhenCreated() => _attack.OnAttacked += _fire;

    protected override void WhenDestroyed() => _attack.OnAttacked -= _fire;

    private void Fire(IEntity target, DamageData hit)
    {
        if (!IsLive || _equipment.CurrentType != type)
        {
            return;
        }

        muzzleFlash.Play();
        _trails.Spawn().Play(muzzleFlash.Transform.Position, target.Transform.Position, BulletColor, _trails);
        var isAutomatic = type is EnemyEquipmentType.Uzi or EnemyEquipmentType.Ak;
        AudioManager.OneShotPlaySFX3D(
            Transform.Position,
            isAutomatic ? AudioManager.Clips.Rifle : AudioManager.Clips.Pistol
        );
    }
}
