using Game.Combat.Hits;
using Platform.Physics;

namespace Game.Bosses.Behaviours.Shooting;

/// <summary>Something that a boss fires.</summary>
public interface IShootBullet : ISceneNode
{
    void Initialize(Vector3 direction, float force, DamageData damage);
}

/// <summary>A projectile that is spent on the first thing it meets but its shooter, and hurts that if it can be hurt.</summary>
public class ShootBullet(Rigidbody body) : Component, IShootBullet, IUpdate
{
    /// <summary>Metres from the middle of the city beyond which there is nothing left to hit.</summary>
    private const float WorldRadius = 700f;

    private EnemyBehaviourHelper _helper = null!;
    private DamageData _damage;

    public void Construct(EnemyBehaviourHelper helper) => _helper = helper;

    public void Initialize(Vector3 direction, float force, DamageData damage)
    {
        _damage = damage;
        body.AddForce(direction.Normalized() * force);
    }

    public void Update()
    {
        if (Transform.Position.Length() > WorldRadius || body.IsSleeping)
        {
            Spend();
        }
    }

    protected override void WhenEnabled() => body.OnCollisionEnter += Collided;

    protected override void WhenDisabled() => body.OnCollisionEnter -= Collided;

    protected virtual void OnDamage(IEntity victim, Vector3 point) { }

    private void Collided(Collision collision)
    {
        var other = collision.Transform.Find<IEntity>();
        if (other is not null && other == _damage.Source)
        {
            return;
        }
        if (other is not null && _helper.Strike(other, _damage with { SourcePosition = collision.Point }))
        {
            OnDamage(other, collision.Point);
        }

        Spend();
    }

    private void Spend()
    {
        IsEnabled = false;
        ShootAttackFactory.Destroy(this);
    }
}
