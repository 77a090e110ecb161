using System.Diagnostics.CodeAnalysis;
using Game.Combat.Damage;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;

namespace Game.Combat.Enemies;

/// <summary>
/// Everything that fights the hero, ordinary enemy or boss, as one body: turns every kind of hit into damage and a push,
/// falls, and gets up or dies. What differs between kinds (their cries, what a release from a tentacle does) is left to
/// the kinds; their fighting is left to the brain.
/// </summary>
public abstract class EnemyBody(EnemyBodyParts parts, IEnemyBrain brain) : IEnemy, IInitializable, IDisposable
{
    /// <summary>Cars and props that only touch it, and a parked car that it walks into, do no harm.</summary>
    private const float HarmlessImpact = 5000f;

    /// <summary>The upward share of a push that a hit brings without one of its own.</summary>
    private const float KnockbackLift = 0.5f;

    private readonly EnemyConfig _config = parts.Config;
    private readonly IEntity _entity = parts.Entity;
    private readonly IHealth _health = parts.Health;
    private readonly Ragdoll _ragdoll = parts.Ragdoll;
    private readonly IAttack _attack = parts.Attack;
    private readonly IDamageable _damageable = parts.Damageable;
    private readonly IThrowable _throwable = parts.Throwable;
    private readonly IGrabbable _grabbable = parts.Grabbable;
    private readonly IGroundHittable _groundHittable = parts.GroundHittable;
    private readonly IEachOtherHittable _eachOtherHittable = parts.EachOtherHittable;
    private readonly IAttackable _attackable = parts.Attackable;
    private readonly IShockable _shockable = parts.Shockable;
    private readonly HeightFallingChecker _heightFallingChecker = parts.HeightFallingChecker;
    private readonly ImpactDetector _impactDetector = parts.ImpactDetector;
    private readonly IPauseService _pauseService = parts.PauseService;
    private readonly Transform _transform = parts.Entity.Transform;
    private readonly EnemyBehaviorSettings _settings = parts.Config.BehaviorSettings;
    private readonly Cancellation _standUp = new();

    // Its pool and the fight that it is in listen each time it is sent out, and leave it when it goes back.
    private readonly Listeners<IEntity> _onDead = new();

    public event Action<IEntity>? OnReadyToFight;
    public event Action<IEntity>? OnUnreadyToFight;

    public event Action<IEntity>? OnDead
    {
        add => _onDead.Add(value);
        remove => _onDead.Remove(value);
    }

    protected Transform Root => _transform;

    /// <summary>How far from walkable ground it may lie and still walk back to the fight, in metres.</summary>
    protected abstract float WalkableReach { get; }

    /// <summary>Lying where it could never walk back to the fight: in the sea, say, or on a roof.</summary>
    private bool IsOutsideTheWorld => !Engine.Current.NavMesh.TryFindNearest(_transform.Position, WalkableReach, out _);

    public void Initialize()
    {
        _damageable.OnDamaged += Damaged;
        _throwable.OnThrown += Thrown;
        _health.OnEnded += Die;
        _grabbable.OnStartGrab += StartGrab;
        _grabbable.OnGrabbed += StopStandingUp;
        _groundHittable.OnHit += Slammed;
        _grabbable.OnFree += Freed;
        _eachOtherHittable.OnHit += Smashed;
        _entity.OnEnabled += Enabled;
        _entity.OnDisabled += StopStandingUp;
        _impactDetector.OnImpacted += Impacted;
        _shockable.OnHit += Shocked;
        _pauseService.OnPause += Paused;
        _pauseService.OnResume += Resumed;
        brain.SetPaused(_pauseService.IsPaused);
        _grabbable.SetCanBeGrabbed(true);

        // A crowd falls at once now and then, each waiting to get up.
        LoopTask.KeepRoom(StandUpAsync);
        WhenStarted();
        OnReadyToFight?.Invoke(_entity);
    }

    public void Dispose()
    {
        _damageable.OnDamaged -= Damaged;
        _throwable.OnThrown -= Thrown;
        _health.OnEnded -= Die;
        _grabbable.OnStartGrab -= StartGrab;
        _grabbable.OnGrabbed -= StopStandingUp;
        _groundHittable.OnHit -= Slammed;
        _grabbable.OnFree -= Freed;
        _eachOtherHittable.OnHit -= Smashed;
        _entity.OnEnabled -= Enabled;
        _entity.OnDisabled -= StopStandingUp;
        _impactDetector.OnImpacted -= Impacted;
        _shockable.OnHit -= Shocked;
        _pauseService.OnPause -= Paused;
        _pauseService.OnResume -= Resumed;
        StopLyingDown();
    }

    public bool TryGetAttack([NotNullWhen(true)] out IAttack? attack)
    {
        attack = _attack;
        return true;
    }

    public void SetActiveBrain(bool active) => brain.SetActive(active);

    public virtual void Reset()
    {
        StopLyingDown();
        SetTargetable(true);
        ForgetTarget();
        _health.RestoreHealth();
        brain.Reset();
    }

    public void Attack(IEntity target) => brain.SetTargetToAttack(target);

    public void SetActiveAttacker(bool active) => brain.SetActiveAttacker(active);

    public void ForgetTarget() => brain.ForgetTarget();

    public abstract void MoveTo(Vector3 point, MovementSpeedType speed);

    public void EnableRagdoll()
    {
        SetTargetable(false);
        brain.StartRagdoll();
        OnUnreadyToFight?.Invoke(_entity);
    }

    /// <summary>Gets up at once, wherever it is.</summary>
    public void StopRagdoll()
    {
        StopLyingDown();
        brain.WakeUp();
        OnReadyToFight?.Invoke(_entity);
        SetTargetable(true);
    }

    protected void ReadyToFight() => OnReadyToFight?.Invoke(_entity);

    protected void SetTargetable(bool value)
    {
        _attackable.SetCanAttacked(value);
        _grabbable.SetCanBeGrabbed(value);
    }

    /// <summary>Its scope has been built, and it is about to report ready.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>A hand has begun to reach for it.</summary>
    protected virtual void WhenGrabbed() { }

    /// <summary>A hit is about to be dealt with the push of a throw.</summary>
    protected virtual void WhenThrown() { }

    /// <summary>It has taken a hit, before the hit knocks it over.</summary>
    protected virtual void WhenHurt() { }

    /// <summary>A tentacle has let it go without throwing it.</summary>
    protected abstract void Freed(IEntity self);

    /// <summary>Falls limp and, while alive, gets up once it has lain still for long enough.</summary>
    protected void StartRagdoll()
    {
        _standUp.Cancel();
        EnableRagdoll();
        if (_health.IsAlive && _transform.IsActive)
        {
            _heightFallingChecker.StartCheck();
            StandUpAsync().Forget();
        }
    }

    /// <summary>On its feet again after a fall.</summary>
    protected virtual void StoodUp() => StopRagdoll();

    private void Enabled(IEntity _) => SetTargetable(true);

    private void Paused() => brain.SetPaused(true);

    private void Resumed() => brain.SetPaused(false);

    private void StartGrab(IEntity _, IEntity by)
    {
        SetTargetable(false);
        WhenGrabbed();
        OnUnreadyToFight?.Invoke(_entity);
    }

    private void Thrown(Vector3 direction, DamageData hit)
    {
        if (_health.IsAlive)
        {
            WhenThrown();
            TakeWithPush(hit, direction * _settings.ThrownForce);
        }
    }

    private void Smashed(DamageData hit)
    {
        if (_health.IsAlive)
        {
            TakeWithPush(hit, -_transform.Forward * _settings.ThrownForce);
        }
    }

    private void Slammed(DamageData hit) =>
        TakeWithPush(
            hit,
            Vector3.Up
                * (_settings.OverrideGroundHitThrownForce ? _settings.GroundHitThrownForce : _settings.ThrownForce)
        );

    private void Shocked(DamageData hit) =>
        _damageable.DealDamage(hit with { DeathForce = _transform.Forward * _settings.ThrownForce });

    private void Impacted(IEntity source, float impact)
    {
        if (
            _health.IsAlive
            && impact > HarmlessImpact
            && source.Kind is EntityType.Car or EntityType.PoliceCar or EntityType.Props
        )
        {
            _damageable.DealDamage(new DamageData(_config.ImpactDamage, source.Transform.Position, source, _entity));
        }
    }

    /// <summary>The hit as it came, with the push of the contract that brought it and nothing else of its own.</summary>
    private void TakeWithPush(DamageData hit, Vector3 push) =>
        _damageable.DealDamage(new DamageData(hit.Damage, hit.Source, hit.Target, push));

    private void Damaged(DamageData hit)
    {
        WhenHurt();
        if (!hit.DeathForce.IsNearZero)
        {
            KnockOver(hit.DeathForce);
        }
        else if (_settings.EnableRagdollOnHit || !_health.IsAlive)
        {
            // Without a push, one that dies on its feet would only sag, and stay sitting.
            var away = Vectors.Direction(hit.SourcePosition, _transform.Position) with
            {
                Y = KnockbackLift,
            };
            KnockOver(away * _settings.KnockbackForce);
        }
    }

    private void KnockOver(Vector3 push)
    {
        StartRagdoll();
        _ragdoll.AddForce(push);
    }

    private async LoopTask StandUpAsync()
    {
        await Wait.Seconds(_settings.RagdollOffMinDuration).Within(_standUp);
        if (_settings.RagdollOffCheckLanded)
        {
            await _ragdoll.UntilAtRest().Within(_standUp);
        }
        if (!_health.IsAlive)
        {
            return;
        }
        if (_heightFallingChecker.IsFallen() || IsOutsideTheWorld)
        {
            _health.Kill();
            return;
        }
        StoodUp();
    }

    private void StopStandingUp(IEntity _) => StopLyingDown();

    private void StopLyingDown()
    {
        _standUp.Cancel();
        _heightFallingChecker.StopCheck();
    }

    /// <summary>However it dies, by a blow or because its fight was cleared away, it drops where it stands.</summary>
    private void Die()
    {
        StopLyingDown();
        EnableRagdoll();
        _onDead.Raise(_entity);
    }
}
