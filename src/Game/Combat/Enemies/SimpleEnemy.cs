using System.Diagnostics.CodeAnalysis;
using Game.Combat.Damage;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Pause;
using Game.Foundation.Sounds;
using Game.Foundation.Vitality;
using Platform.Navigation;

namespace Game.Combat.Enemies;

/// <summary>A bandit, policeman or armed granny: turns every kind of hit into damage and a push, falls, and gets up or dies.</summary>
public sealed class SimpleEnemy(
    EnemyConfig config,
    IEntity entity,
    IHealth health,
    Ragdoll ragdoll,
    SimpleEnemyBrain brain,
    IAttack ownAttack,
    IDamageable damageable,
    IThrowable throwable,
    IGrabbable grabbable,
    IGroundHittable groundHittable,
    IEachOtherHittable eachOtherHittable,
    IAttackable attackable,
    IShockable shockable,
    HeightFallingChecker heightFallingChecker,
    ImpactDetector impactDetector,
    IPauseService pauseService
) : IEnemy, IInitializable, IDisposable
{
    private const float HarmlessImpact = 5000f;
    private const float MinRagdollSeconds = 1f;
    private const float KnockbackLift = 0.5f;
    private const float HurtCryChance = 0.5f;
    private const float CryVolume = 0.5f;
    private const float ThrownScreamVolume = 0.7f;

    private readonly Transform _transform = entity.Transform;
    private readonly EnemyBehaviorSettings _behaviorSettings = config.BehaviorSettings;
    private readonly Cancellation _standUp = new();

    public event Action<IEntity>? OnReadyToFight;
    public event Action<IEntity>? OnUnreadyToFight;
    public event Action<IEntity>? OnDead;

    /// <summary>Lying where it could never walk back to the fight: in the sea, say, or on a roof.</summary>
    private bool IsOutsideTheWorld =>
        !Engine.Current.NavMesh.TryFindNearest(_transform.Position, NavMeshAgent.SnapDistance, out _);

    public void Initialize()
    {
        damageable.OnDamaged += KnockBack;
        throwable.OnThrown += Thrown;
        health.OnEnded += Die;
        grabbable.OnStartGrab += StartGrab;
        grabbable.OnGrabbed += StopStandingUp;
        groundHittable.OnHit += GroundHit;
        grabbable.OnFree += Freed;
        eachOtherHittable.OnHit += EachOtherHit;
        entity.OnEnabled += Enabled;
        entity.OnDisabled += StopStandingUp;
        impactDetector.OnImpacted += Impacted;
        shockable.OnHit += Shocked;
        pauseService.OnPause += Paused;
        pauseService.OnResume += Resumed;
        brain.SetPaused(pauseService.IsPaused);
        grabbable.SetCanBeGrabbed(true);
        OnReadyToFight?.Invoke(entity);
    }

    public void Dispose()
    {
        damageable.OnDamaged -= KnockBack;
        throwable.OnThrown -= Thrown;
        health.OnEnded -= Die;
        grabbable.OnStartGrab -= StartGrab;
        grabbable.OnGrabbed -= StopStandingUp;
        groundHittable.OnHit -= GroundHit;
        grabbable.OnFree -= Freed;
        eachOtherHittable.OnHit -= EachOtherHit;
        entity.OnEnabled -= Enabled;
        entity.OnDisabled -= StopStandingUp;
        impactDetector.OnImpacted -= Impacted;
        shockable.OnHit -= Shocked;
        pauseService.OnPause -= Paused;
        pauseService.OnResume -= Resumed;
        _standUp.Cancel();
    }

    public bool TryGetAttack([NotNullWhen(true)] out IAttack? attack)
    {
        attack = ownAttack;
        return true;
    }

    public void SetActiveBrain(bool active) => brain.SetActive(active);

    public void Reset()
    {
        // Nothing that a tentacle, a mission or a capsule did to its last life carries over.
        _standUp.Cancel();
        if (brain.IsGrabbed)
        {
            grabbable.EndGrab();
        }

        damageable.OverridenDamageValue = IDamageable.NoOverride;
        brain.SetActive(true);
        brain.SetActiveAttacker(false);

        SetTargetable(true);
        ForgetTarget();
        health.RestoreHealth();
        brain.Reset();
    }

    public void Attack(IEntity target) => brain.SetTargetToAttack(target);

    public void SetActiveAttacker(bool active) => brain.SetActiveAttacker(active);

    public void ForgetTarget() => brain.ForgetTarget();

    public void MoveTo(Vector3 point, MovementSpeedType speed) => brain.MoveToPoint(point, speed);

    public void EnableRagdoll()
    {
        SetTargetable(false);
        brain.StartRagdoll();
        OnUnreadyToFight?.Invoke(entity);
    }

    private void Enabled(IEntity _) => SetTargetable(true);

    private void Paused() => brain.SetPaused(true);

    private void Resumed() => brain.SetPaused(false);

    private void SetTargetable(bool value)
    {
        attackable.SetCanAttacked(value);
        grabbable.SetCanBeGrabbed(value);
    }

    private void StartGrab(IEntity _, IEntity by)
    {
        SetTargetable(false);
        Scream(CryVolume);
        OnUnreadyToFight?.Invoke(entity);
    }

    private void Freed(IEntity _) => StartRagdoll();

    private void Thrown(Vector3 direction, DamageData hit)
    {
        if (health.IsAlive)
        {
            Scream(ThrownScreamVolume);
            TakeWithPush(hit, direction);
        }
    }

    private void GroundHit(DamageData hit) => TakeWithPush(hit, Vector3.Up);

    private void EachOtherHit(DamageData hit)
    {
        if (health.IsAlive)
        {
            TakeWithPush(hit, -_transform.Forward);
        }
    }

    private void Shocked(DamageData hit) =>
        damageable.DealDamage(hit with { DeathForce = _transform.Forward * _behaviorSettings.ThrownForce });

    private void Impacted(IEntity source, float impact)
    {
        if (
            health.IsAlive
            && impact > HarmlessImpact
            && source.Kind is EntityType.Car or EntityType.PoliceCar or EntityType.Props
        )
        {
            damageable.DealDamage(new DamageData(config.ImpactDamage, source.Transform.Position, source, entity));
        }
    }

    private void TakeWithPush(DamageData hit, Vector3 direction) =>
        damageable.DealDamage(
            new DamageData(hit.Damage, hit.Source, hit.Target, direction * _behaviorSettings.ThrownForce)
        );

    private void Die()
    {
        attackable.SetCanAttacked(false);
        OnUnreadyToFight?.Invoke(entity);
        OnDead?.Invoke(entity);
    }

    private void KnockBack(DamageData hit)
    {
        if (!config.IsFemale && Chance.Roll(HurtCryChance))
        {
            AudioManager.OneShotPlaySFX3D(_transform, AudioManager.Clips.HurtMale, CryVolume);
        }

        if (!_behaviorSettings.EnableRagdollOnHit)
        {
            return;
        }

        var away = Vectors.Direction(hit.SourcePosition, _transform.Position) with { Y = KnockbackLift };
        StartRagdoll();
        ragdoll.AddForce(hit.DeathForce.IsNearZero ? away * _behaviorSettings.KnockbackForce : hit.DeathForce);
    }

    private void StartRagdoll()
    {
        heightFallingChecker.StartCheck();
        var token = _standUp.Renew();
        EnableRagdoll();
        if (health.IsAlive && _transform.IsActive)
        {
            StandUpAsync(token).Forget();
        }
    }

    private void StopStandingUp(IEntity _) => _standUp.Cancel();

    private async Task StandUpAsync(CancellationToken token)
    {
        await Wait.Seconds(MinRagdollSeconds, token);
        await Wait.Until(() => ragdoll.IsAtRest, token);
        if (!health.IsAlive)
        {
            return;
        }

        if (heightFallingChecker.IsFallen() || IsOutsideTheWorld)
        {
            health.RemoveHealth(health.CurrentHealth);
            return;
        }

        brain.WakeUp();
        OnReadyToFight?.Invoke(entity);
        SetTargetable(true);
    }

    private void Scream(float volume) =>
        AudioManager.OneShotPlaySFX3D(
            _transform,
            config.IsFemale ? AudioManager.Clips.ScreamFemale : AudioManager.Clips.ScreamMale,
            volume
        );
}
