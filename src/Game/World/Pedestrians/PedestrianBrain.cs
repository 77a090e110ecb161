/*
 * Steers a walker of the traffic simulation by starting named behaviours. Hits reach it through
 * the events that the base class subscribes to; most of them lead to Kill, which picks falling or
 * death by his health, and to a launch force for the ragdoll. A throw is settled later, when the
 * ragdoll collides. Separately, a trigger makes him flee when the hero enters and walk again when
 * he leaves.
 */
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Sounds;
using Game.Foundation.Triggers;
using Platform.Physics;
using Platform.Traffic;

namespace Game.World.Pedestrians;

/// <summary>Turns what the hero does to a walker into the simulation's behaviours, pushes and screams.</summary>
public sealed class PedestrianBrain(
    Walker pedestrian,
    PedestrianContracts self,
    PedestrianConfig config,
    EntityTrigger entityTrigger,
    IEntityLifeCycleService lifeCycle
) : PedestrianReactions(self, config, lifeCycle)
{
    /// <summary>
    /// True from a throw until the ragdoll collides or the walker is enabled again.
    /// </summary>
    private bool _waitCollided;
    /// <summary>
    /// Kept from the throw so that the death on landing is put down to the thrower.
    /// </summary>
    private IEntity? _throwEntity;
    private string? _lastBehaviour;

    public override void Initialize()
    {
        base.Initialize();
        pedestrian.Ragdoll.OnCollided += Collided;
        pedestrian.OnStoodUp += StoodUp;
        entityTrigger.OnEnter += SomebodyEnter;
        entityTrigger.OnExit += SomebodyExit;
    }

    public override void Dispose()
    {
        base.Dispose();
        pedestrian.Ragdoll.OnCollided -= Collided;
        pedestrian.OnStoodUp -= StoodUp;
        entityTrigger.OnEnter -= SomebodyEnter;
        entityTrigger.OnExit -= SomebodyExit;
    }

    public void ForceKill() => Self.Entity.SetActive(false);

    protected override void Enabled(IEntity entity)
    {
        base.Enabled(entity);
        pedestrian.SetCollidersEnabled(true);

        // One who was thrown out of sight must not die of that throw in his next life.
        _waitCollided = false;
    }

    protected override void StartGrab(IEntity entity, IEntity grabber)
    {
        base.StartGrab(entity, grabber);
        // Stays off while he is held; Kill switches the colliders on again, whether he is dropped
        // or thrown.
        pedestrian.SetCollidersEnabled(false);
        pedestrian.StartBehaviour(WalkerBehaviours.Grabbed);
    }

    protected override void Free(IEntity entity) => Kill();

    protected override void Thrown(Vector3 direction, DamageData data)
    {
        Scream();
        (_waitCollided, _throwEntity) = (true, data.Source);
        // No damage has been dealt yet, so a living walker merely falls here; Collided kills him
        // on landing.
        Kill();
        Push(direction);
    }

    protected override void ShockStarted() => pedestrian.StartBehaviour(WalkerBehaviours.Shocked);

    protected override void KnockDown(Vector3 push)
    {
        Kill();
        pedestrian.Ragdoll.LaunchForce = push;
    }

    protected override void TakeBlow(DamageData data, Vector3 direction)
    {
        // For a living walker this runs Damaged before it returns, which sets a launch force away
        // from the source. Push has to follow, to replace that with the given direction.
        Self.Damageable.DealDamage(data);
        Push(direction);
    }

    protected override void Damaged(DamageData data)
    {
        AudioManager.OneShotPlaySFX3D(
            Transform,
            Config.Male ? AudioManager.Clips.HurtMale : AudioManager.Clips.ScreamFemale,
            VoiceVolume
        );
        // Health was already reduced when this event came, so a lethal hit selects Dead here and
        // not Fallen.
        Kill();
        pedestrian.Ragdoll.LaunchForce = KnockbackFrom(data.SourcePosition);
    }

    /// <summary>He goes down: for good when he is dead, else until he gets up again.</summary>
    private void Kill()
    {
        pedestrian.SetCollidersEnabled(true);
        Self.Attackable.SetCanAttacked(false);
        pedestrian.StartBehaviour(Self.Health.IsAlive ? WalkerBehaviours.Fallen : WalkerBehaviours.Dead);
    }

    /// <summary>
    /// Gives back the reach that a fall or a grab took away, though not to a dead walker.
    /// </summary>
    private void StoodUp() => SetWithinReach(Self.Health.IsAlive);

    private void Push(Vector3 direction)
    {
        pedestrian.Ragdoll.ResetPose();
        pedestrian.Ragdoll.LaunchForce = direction * Config.KnockbackForce;
    }

    private void Collided(Collision collision)
    {
        if (_waitCollided)
        {
            // Cleared before the damage is dealt, so that later bounces of the same body do
            // nothing.
            _waitCollided = false;
            Die(collision.Point, _throwEntity);
        }
    }

    private void SomebodyEnter(IEntity other)
    {
        if (Fears(other))
        {
            // Remembered because SomebodyExit must stop the same behaviour that was started here.
            _lastBehaviour = Chance.Range(0, 2) == 0 ? WalkerBehaviours.Scared : WalkerBehaviours.RunForever;
            pedestrian.Threat = other.Transform.Position;
            pedestrian.StartBehaviour(_lastBehaviour);
        }
    }

    private void SomebodyExit(IEntity other)
    {
        if (Fears(other))
        {
            pedestrian.StopBehaviour(_lastBehaviour);
            pedestrian.StartBehaviour(WalkerBehaviours.Walk);
        }
    }

    private bool Fears(IEntity other) => Config.ScareOctopus && other.IsHero;
}
