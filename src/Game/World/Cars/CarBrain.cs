/*
 * Turns a car's events into changes of its body, its traffic action and whether it can be grabbed
 * or attacked. A grab freezes the body; then Free sends the car driving on, or Throw launches it
 * and arms _waitCollided, so that the next collision deals fall damage. When health ends, Explode
 * puts a wreck in the car's place, sets off a blast and hides the car, and RemoveLaterAsync takes
 * it away. Enabling the car again runs Reset, which starts a new life. _throwEntity carries the
 * thrower from Throw or HitOnGround to the blast.
 */
using Game.Combat.Damage;
using Game.Combat.Effects;
using Game.Combat.Explosions;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Sounds;
using Game.Foundation.Vitality;
using Platform.Physics;
using Platform.Traffic;

namespace Game.World.Cars;

/// <summary>A car's answers to being grabbed, thrown, slammed and hit, and its end in an explosion.</summary>
public sealed class CarBrain(
    IEntity entity,
    IGrabbable grabbable,
    IHealth health,
    IDamageable damageable,
    IThrowable throwable,
    IGroundHittable groundHittable,
    IAttackable attackable,
    CollisionDetector collisionDetector,
    Rigidbody rigidbody,
    Transform carBody,
    CarConfig config,
    MetalDamagedEnemyVFXFactory damagedVFXFactory,
    BrokenCarPool brokenCarPool,
    IExplosionService explosionService,
    IEntityLifeCycleService entityLifeCycleService,
    TrafficVehicle? vehicle = null
) : IInitializable, IDisposable
{
    private const float HitVolume = 0.5f;
    private const float HitLift = 3f;
    private const float ExplosionStrength = 1.2f;
    private const float RemovalSeconds = 5f;

    private static readonly Quaternion NoseUp = Rotations.Euler(-90f, 0f, 0f);

    private bool _waitCollided;
    /// <summary>
    /// Whoever last threw or slammed the car in this life. While it is null, the blast is credited
    /// to the car itself.
    /// </summary>
    private IEntity? _throwEntity;

    private Vector3 Position => entity.Transform.Position;

    public void Initialize()
    {
        entityLifeCycleService.AddEntity(entity);
        entity.OnEnabled += Reset;
        grabbable.OnStartGrab += StartGrab;
        grabbable.OnGrabbed += Grabbed;
        grabbable.OnFree += Free;
        damageable.OnDamaged += Damaged;
        health.OnEnded += Explode;
        throwable.OnThrown += Throw;
        groundHittable.OnHit += HitOnGround;
        collisionDetector.OnCollided += Collided;
        Reset(entity);

        // Many cars may wait at once to be taken away after their blasts.
        LoopTask.KeepRoom(RemoveLaterAsync);
    }

    public void Dispose()
    {
        entityLifeCycleService.RemoveEntity(entity);
        entity.OnEnabled -= Reset;
        grabbable.OnStartGrab -= StartGrab;
        grabbable.OnGrabbed -= Grabbed;
        grabbable.OnFree -= Free;
        damageable.OnDamaged -= Damaged;
        health.OnEnded -= Explode;
        throwable.OnThrown -= Throw;
        groundHittable.OnHit -= HitOnGround;
        collisionDetector.OnCollided -= Collided;
    }

    private void Reset(IEntity car)
    {
        // Its own explosion throws a car, and traffic uses it again: the next life must not begin with that landing.
        (_waitCollided, _throwEntity) = (false, null);
        Release();
        grabbable.SetCanBeGrabbed(true);
        health.RestoreHealth();
    }

    /// <summary>
    /// The body is made kinematic so that physics does not pull it away from whoever holds it. A
    /// car without a vehicle skips the traffic step.
    /// </summary>
    private void StartGrab(IEntity car, IEntity by)
    {
        attackable.SetCanAttacked(false);
        grabbable.SetCanBeGrabbed(false);
        vehicle?.Action = VehicleAction.Destroyed;
        rigidbody.IsKinematic = true;
    }

    private void Grabbed(IEntity car) => carBody.LocalRotation = NoseUp;

    private void Free(IEntity car)
    {
        Release();
        grabbable.SetCanBeGrabbed(true);
        vehicle?.Action = VehicleAction.Forward;
    }

    private void Release()
    {
        attackable.SetCanAttacked(true);
        rigidbody.IsKinematic = false;
        carBody.LocalRotation = Quaternion.Identity;
    }

    private void Throw(Vector3 direction, DamageData data)
    {
        // Must come before the push, because a kinematic body ignores forces.
        Release();

        // An explosion throws cars that are still driving, and their steering would undo the push.
        vehicle?.Action = VehicleAction.Destroyed;
        rigidbody.AddForce(direction * config.ThrowForce);
        AddForceToRotation();
        _throwEntity = data.Source;
        _waitCollided = true;
    }

    private void Collided(Collision collision)
    {
        if (!_waitCollided)
        {
            return;
        }

        // Opened to grabbing before the damage, because Damaged closes it again when health is
        // below the burning level.
        grabbable.SetCanBeGrabbed(true);
        _waitCollided = false;
        // A car thrown by its own blast is dead already and takes no fall damage.
        if (health.IsAlive)
        {
            damageable.DealDamage(new DamageData(config.FallDamage, collision.Point, _throwEntity, entity));
        }
    }

    private void HitOnGround(DamageData data)
    {
        Release();
        _throwEntity = data.Source;
        rigidbody.Velocity = Vector3.Up * config.VelocityGroundHit;
        // Deals the whole of the remaining health: a car with 80 left is dealt 80. The source is
        // stored first, because the blast that follows reads it.
        damageable.DealDamage(data with { Damage = health.CurrentHealth });
    }

    private void Damaged(DamageData data)
    {
        if (health.HealthNormalized < DamageableCar.BurningHealth)
        {
            grabbable.SetCanBeGrabbed(false);
        }

        damagedVFXFactory.SpawnAt(data.SourcePosition);
        vehicle?.Action = VehicleAction.Destroyed;
        // Stopped first, so the push below starts from rest instead of adding to the car's speed.
        rigidbody.Velocity = Vector3.Zero;
        AudioManager.OneShotPlaySFX3D(data.SourcePosition, AudioManager.Clips.CarHit, HitVolume);
        if (health.IsAlive)
        {
            // The lift tips the push upwards: a car 4 m away on the level gives (4, 3, 0), which
            // normalizes to (0.8, 0.6, 0), so 0.8 of HitForce drives it away and 0.6 lifts it.
            rigidbody.AddForce((Position - data.SourcePosition + Vector3.Up * HitLift).Normalized() * config.HitForce);
            AddForceToRotation();
        }
    }

    /// <summary>
    /// Replaces the spin instead of adding to it. One number is drawn for all three axes: a
    /// RotateForce of 4 gives each the same value between 2 and 4.
    /// </summary>
    private void AddForceToRotation() =>
        rigidbody.AngularVelocity = new Vector3(Chance.Range(config.RotateForce / 2f, config.RotateForce));

    private void Explode()
    {
        // The spin is set before the wreck takes it over along with the velocity.
        AddForceToRotation();
        var wreck = brokenCarPool.Spawn(Position, entity.Transform.Rotation);
        wreck.SetVelocity(rigidbody.Velocity);
        wreck.SetAngularVelocity(rigidbody.AngularVelocity);
        explosionService.Explode(Position, withFX: true, ExplosionStrength, _throwEntity ?? entity);
        entity.SetActive(false);
        RemoveLaterAsync().Forget();
    }

    private async LoopTask RemoveLaterAsync()
    {
        // The car is already hidden during these 5 s. One in traffic is removed through its
        // vehicle; any other is destroyed.
        await Wait.Seconds(RemovalSeconds);
        if (vehicle is null)
        {
            entity.Transform.Destroy();
        }
        else
        {
            vehicle.Remove();
        }
    }
}
