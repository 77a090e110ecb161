/*
 * Connects a pedestrian's contracts to reactions that the two brains complete. Initialize
 * subscribes the handlers and Dispose removes them. Ground hits, shocks and hits by other bodies
 * become TakeBlow with a direction, while impacts become Die or KnockDown. Subclasses that
 * override the life-cycle methods call the base, so that these shared steps still run.
 */
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Sounds;

namespace Game.World.Pedestrians;

/// <summary>What the brains of walkers and of pooled pedestrians share: the hits that they listen to, their voice, and being run over.</summary>
public abstract class PedestrianReactions(
    PedestrianContracts self,
    PedestrianConfig config,
    IEntityLifeCycleService lifeCycle
) : IInitializable, IDisposable
{
    protected const float VoiceVolume = 0.5f;
    /// <summary>
    /// An impact must exceed this to kill; one of exactly 5000 just knocks him down.
    /// </summary>
    private const float LethalImpact = 5000;
    /// <summary>
    /// Added to the offset before it is normalised, so the push rises more steeply the nearer the
    /// source is.
    /// </summary>
    private const float KnockbackLift = 3;

    protected PedestrianContracts Self => self;

    protected PedestrianConfig Config => config;

    protected Transform Transform => self.Entity.Transform;

    public virtual void Initialize()
    {
        self.Entity.OnEnabled += Enabled;
        self.Damageable.OnDamaged += Damaged;
        self.Grabbable.OnFree += Free;
        self.Grabbable.OnStartGrab += StartGrab;
        self.Throwable.OnThrown += Thrown;
        self.GroundHittable.OnHit += GroundHit;
        self.EachOtherHittable.OnHit += EachOtherHit;
        self.ImpactDetector.OnImpacted += Impacted;
        self.Shockable.OnHit += Shocked;
        self.Shockable.OnStarted += ShockStarted;
        SetWithinReach(true);
        lifeCycle.AddEntity(self.Entity);
    }

    public virtual void Dispose()
    {
        // Mirrors the subscriptions of Initialize one for one; an event added there needs its
        // removal here, or the handler stays attached.
        self.Entity.OnEnabled -= Enabled;
        self.Damageable.OnDamaged -= Damaged;
        self.Grabbable.OnFree -= Free;
        self.Grabbable.OnStartGrab -= StartGrab;
        self.Throwable.OnThrown -= Thrown;
        self.GroundHittable.OnHit -= GroundHit;
        self.EachOtherHittable.OnHit -= EachOtherHit;
        self.ImpactDetector.OnImpacted -= Impacted;
        self.Shockable.OnHit -= Shocked;
        self.Shockable.OnStarted -= ShockStarted;
    }

    protected virtual void Enabled(IEntity entity)
    {
        // An entity can be switched on again after a death, so each life begins with restored
        // health and within reach.
        self.Health.RestoreHealth();
        SetWithinReach(true);
    }

    protected virtual void StartGrab(IEntity entity, IEntity grabber)
    {
        Scream();
        // While he is held he can be neither grabbed nor swiped at; the subclasses restore this
        // when he stands up.
        SetWithinReach(false);
    }

    /// <summary>
    /// A shock pushes him the way he faces, a ground hit straight up, and a hit by another body
    /// backwards.
    /// </summary>
    protected virtual void Shocked(DamageData data) => TakeBlow(data, Transform.Forward);

    protected abstract void Damaged(DamageData data);

    protected abstract void Free(IEntity entity);

    protected abstract void Thrown(Vector3 direction, DamageData data);

    protected abstract void ShockStarted();

    /// <summary>Something struck him too softly to hurt, yet hard enough to put him on the ground.</summary>
    protected abstract void KnockDown(Vector3 push);

    /// <summary>A hit that sends the body a way of its own.</summary>
    protected abstract void TakeBlow(DamageData data, Vector3 direction);

    /// <summary>Whether the hero may grab him and swipe at him.</summary>
    protected void SetWithinReach(bool value)
    {
        self.Grabbable.SetCanBeGrabbed(value);
        self.Attackable.SetCanAttacked(value);
    }

    protected void Scream() =>
        AudioManager.OneShotPlaySFX3D(
            Transform,
            config.Male ? AudioManager.Clips.ScreamMale : AudioManager.Clips.ScreamFemale,
            VoiceVolume
        );

    /// <summary>
    /// Deals exactly the health that is left, through the usual path, so that the damage and kill
    /// events are raised. For one already dead DealDamage does nothing.
    /// </summary>
    protected void Die(Vector3 sourcePosition, IEntity? killer) =>
        self.Damageable.DealDamage(new DamageData(self.Health.CurrentHealth, sourcePosition, killer, self.Entity));

    /// <summary>
    /// From a source 4 metres away on level ground the offset (4, 3, 0) becomes (0.8, 0.6, 0), then
    /// is scaled by the force. The length is thus the same at other distances.
    /// </summary>
    protected Vector3 KnockbackFrom(Vector3 source) =>
        (Transform.Position - source + Vector3.Up * KnockbackLift).Normalized() * config.KnockbackForce;

    private void GroundHit(DamageData data) => TakeBlow(data, Vector3.Up);

    private void EachOtherHit(DamageData data) => TakeBlow(data, -Transform.Forward);

    private void Impacted(IEntity other, float force)
    {
        // The hero's own touch and objects without entity info cause no impact reaction.
        if (!other.HasComponent<IEntityInfo>() || other.IsHero)
        {
            return;
        }

        // A force of 6000 kills and one of 4000 knocks down a living pedestrian; a dead one is
        // left as he lies.
        if (force > LethalImpact)
        {
            Die(other.Transform.Position, other);
        }
        else if (self.Health.IsAlive)
        {
            KnockDown(KnockbackFrom(other.Transform.Position));
        }
    }
}
