using System.Diagnostics.CodeAnalysis;
using Game.Bosses.Brain;
using Game.Combat.Damage;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Pause;
using Game.Foundation.Space;
using Game.Foundation.Vitality;

namespace Game.Bosses;

/// <summary>A boss as missions, pools and the hero's attacks see it: takes hits, falls, gets up and dies. Its brain does the fighting.</summary>
public sealed class BigBoss(
    BigBossConfig config,
    IEntity entity,
    IHealth health,
    Ragdoll ragdoll,
    EnemyRays enemyRays,
    IMovementToPoint movement,
    BigBossBrain brain,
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
    private const float KnockbackLift = 0.5f;
    private const float HighestSafeDrop = 5f;

    private readonly Transform _transform = entity.Transform;
    private readonly EnemyBehaviorSettings _settings = config.BehaviorSettings;
    private readonly Cancellation _wakeUp = new();

    public event Action<IEntity>? OnReadyToFight;
    public event Action<IEntity>? OnUnreadyToFight;
    public event Action<IEntity>? OnDead;

    public void Initialize()
    {
        damageable.OnDamaged += Damaged;
        throwable.OnThrown += Thrown;
        health.OnEnded += Die;
        grabbable.OnStartGrab += StartGrab;
        groundHittable.OnHit += Slammed;
        grabbable.OnFree += Released;
        eachOtherHittable.OnHit += Smashed;
        entity.OnEnabled += Enabled;
        entity.OnDisabled += Disabled;
        impactDetector.OnImpacted += Impacted;
        shockable.OnHit += Shocked;
        pauseService.OnPause += Paused;
        pauseService.OnResume += Resumed;
        grabbable.SetCanBeGrabbed(true);
        brain.SetPaused(pauseService.IsPaused);
        brain.SetActive(true);
        OnReadyToFight?.Invoke(entity);
    }

    public void Dispose()
    {
        damageable.OnDamaged -= Damaged;
        throwable.OnThrown -= Thrown;
        health.OnEnded -= Die;
        grabbable.OnStartGrab -= StartGrab;
        groundHittable.OnHit -= Slammed;
        grabbable.OnFree -= Released;
        eachOtherHittable.OnHit -= Smashed;
        entity.OnEnabled -= Enabled;
        entity.OnDisabled -= Disabled;
        impactDetector.OnImpacted -= Impacted;
        shockable.OnHit -= Shocked;
        pauseService.OnPause -= Paused;
        pauseService.OnResume -= Resumed;
        _wakeUp.Cancel();
    }

    public bool TryGetAttack([NotNullWhen(true)] out IAttack? attack)
    {
        attack = ownAttack;
        return true;
    }

    public void SetActiveBrain(bool active) => brain.SetActive(active);

    public void Reset()
    {
        StopLyingDown();
        SetTargetable(true);
        ForgetTarget();
        health.RestoreHealth();
        brain.Reset();
    }

    public void Attack(IEntity target) => brain.SetTargetToAttack(target);

    public void SetActiveAttacker(bool active) => brain.SetActiveAttacker(active);

    public void ForgetTarget() => brain.ForgetTarget();

    public void MoveTo(Vector3 point, MovementSpeedType speed) => brain.MoveToPoint(point, speed, rotateOnEnd: true);

    public void EnableRagdoll()
    {
        SetTargetable(false);
        brain.StartRagdoll();
        OnUnreadyToFight?.Invoke(entity);
    }

    /// <summary>Gets up at once, wherever it is.</summary>
    public void StopRagdoll()
    {
        StopLyingDown();
        brain.WakeUp();
        OnReadyToFight?.Invoke(entity);
        SetTargetable(true);
    }

    private void Enabled(IEntity _) => SetTargetable(true);

    private void Disabled(IEntity _) => StopLyingDown();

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
        OnUnreadyToFight?.Invoke(entity);
    }

    private void Released(IEntity _)
    {
        if (!health.IsAlive || !_transform.IsActive)
        {
            return;
        }
        var ground = enemyRays.GroundRay.GetHit();
        var below = _transform.Position with { Y = ground.IsHit ? ground.Point.Y : 0f };
        if (
            ground is { IsHit: true, Distance: > HighestSafeDrop }
            || !NavmeshHelper.TryFindClosestPointOnNavmesh(below, out var walkable)
        )
        {
            StartRagdoll();
            return;
        }
        movement.Warp(walkable);
        _transform.Rotation = Rotations.Yaw(_transform.Forward.Yaw);
        SetTargetable(true);
        brain.Reset();
        OnReadyToFight?.Invoke(entity);
    }

    private void Thrown(Vector3 direction, DamageData hit) => TakeWithPush(hit, direction * _settings.ThrownForce);

    private void Smashed(DamageData hit) => TakeWithPush(hit, -_transform.Forward * _settings.ThrownForce);

    private void Slammed(DamageData hit) =>
        TakeWithPush(
            hit,
            Vector3.Up
                * (_settings.OverrideGroundHitThrownForce ? _settings.GroundHitThrownForce : _settings.ThrownForce)
        );

    private void Shocked(DamageData hit) =>
        damageable.DealDamage(hit with { DeathForce = _transform.Forward * _settings.ThrownForce });

    private void TakeWithPush(DamageData hit, Vector3 push)
    {
        if (health.IsAlive)
        {
            damageable.DealDamage(new DamageData(hit.Damage, hit.Source, hit.Target, push));
        }
    }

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

    private void Damaged(DamageData hit)
    {
        if (!hit.DeathForce.IsNearZero)
        {
            ApplyKnockback(hit.DeathForce);
        }
        else if (_settings.EnableRagdollOnHit || !health.IsAlive)
        {
            // Without a push, a boss that dies on its feet would only sag, and stay sitting.
            var away = Vectors.Direction(hit.SourcePosition, _transform.Position) with
            {
                Y = KnockbackLift,
            };
            ApplyKnockback(away * _settings.KnockbackForce);
        }
    }

    private void ApplyKnockback(Vector3 push)
    {
        StartRagdoll();
        ragdoll.AddForce(push);
    }

    private void StartRagdoll()
    {
        EnableRagdoll();
        if (health.IsAlive)
        {
            heightFallingChecker.StartCheck();
            WakeUpAsync(_wakeUp.Renew()).Forget();
        }
    }

    private async Task WakeUpAsync(CancellationToken token)
    {
        await Wait.Seconds(_settings.RagdollOffMinDuration, token);
        if (_settings.RagdollOffCheckLanded)
        {
            await Wait.Until(() => ragdoll.IsAtRest, token);
        }
        // Left lying where it cannot walk, on a low roof or in the sea, it would keep its fight open for ever.
        if (heightFallingChecker.IsFallen() || !NavmeshHelper.TryFindClosestPointOnNavmesh(_transform.Position, out _))
        {
            health.Kill();
            return;
        }
        StopRagdoll();
        movement.Warp(_transform.Position);
    }

    private void StopLyingDown()
    {
        _wakeUp.Cancel();
        heightFallingChecker.StopCheck();
    }

    private void Die()
    {
        StopLyingDown();
        EnableRagdoll();
        OnDead?.Invoke(entity);
    }
}
