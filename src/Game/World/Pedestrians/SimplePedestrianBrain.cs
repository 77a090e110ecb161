/*
 * Switches a pooled pedestrian between two states: animated, where flags on the animator choose
 * his pose, and limp, where the ragdoll moves him. Hits on a living pedestrian and the end of a
 * grab lead to StartRagdoll, which also starts a cancellable wait; StandUpAsync then returns him
 * to the animator if he is alive. Enabled cancels that wait and begins a new life in the animated
 * state.
 */
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Sounds;
using Platform.Animation;

namespace Game.World.Pedestrians;

/// <summary>A pooled pedestrian: stands where he is put, plays the pose that he is given, and goes limp at the first hit.</summary>
public sealed class SimplePedestrianBrain(
    PedestrianContracts self,
    PedestrianConfig config,
    Animator animator,
    Ragdoll ragdoll,
    IEntityLifeCycleService lifeCycle
) : PedestrianReactions(self, config, lifeCycle)
{
    public const string GrabbedAnimatorKey = "Grabbed";
    public const string ShockedAnimatorKey = "Electroshock";
    public const string ScaredAnimatorKey = "Scared";
    public const string TalkingAnimatorKey = "Talking";
    public const string DancingAnimatorKey = "Dancing";
    public const string CheeringAnimatorKey = "Cheering";
    public const string TrainingAnimatorKey = "Training";

    private const float SlowestPose = 0.8f;
    private const float FastestPose = 1.1f;
    private const float HurtSoundChance = 0.5f;

    /// <summary>Seconds that he lies at least before he gets up, if he is still alive.</summary>
    private const float LeastLyingSeconds = 2;

    /// <summary>
    /// Shared by both waits of StandUpAsync, so one Cancel drops a pending rise whichever wait it
    /// has reached.
    /// </summary>
    private readonly Cancellation _standUp = new();
    /// <summary>
    /// True from StartGrab to EndGrab; meanwhile StartRagdoll leaves the noted ground height alone.
    /// </summary>
    private bool _isHeld;
    /// <summary>
    /// The height at which StandUpAsync sets him when he gets up.
    /// </summary>
    private float _groundHeight;

    public override void Initialize()
    {
        base.Initialize();
        Self.Grabbable.OnGrabbed += Grabbed;
        Self.Grabbable.OnEndGrab += EndGrab;
    }

    public override void Dispose()
    {
        base.Dispose();
        Self.Grabbable.OnGrabbed -= Grabbed;
        Self.Grabbable.OnEndGrab -= EndGrab;
    }

    public void SetScared(bool value)
    {
        // The other poses are cleared first, so SetScared(false) serves as a reset of all five.
        // Training goes first because it sets the speed to 1, which SetPose then varies again.
        SetTraining(false);
        SetTalking(false);
        SetDancing(false);
        SetCheering(false);
        SetPose(ScaredAnimatorKey, value);
    }

    public void SetTalking(bool value) => SetPose(TalkingAnimatorKey, value);

    public void SetDancing(bool value) => SetPose(DancingAnimatorKey, value);

    public void SetCheering(bool value) => SetPose(CheeringAnimatorKey, value);

    /// <summary>Unlike the other poses it keeps time, so that a class moves as one.</summary>
    public void SetTraining(bool value)
    {
        animator.SetBool(TrainingAnimatorKey, value);
        animator.Speed = 1;
    }

    protected override void Enabled(IEntity entity)
    {
        base.Enabled(entity);
        // A rise still pending from his last life would otherwise act on him in this one.
        _standUp.Cancel();
        _isHeld = false;
        animator.IsEnabled = true;
        SetScared(false);
        // SetScared has already cleared this flag but left a random speed; this call brings the
        // speed back to 1.
        SetTraining(false);
        ragdoll.ToggleRagdoll(false);
    }

    protected override void StartGrab(IEntity entity, IEntity grabber)
    {
        _groundHeight = Transform.Position.Y;
        _isHeld = true;
        base.StartGrab(entity, grabber);
        animator.SetBool(GrabbedAnimatorKey, true);
    }

    // Let go of without a throw, he drops where he is when the grab ends.
    protected override void Free(IEntity entity) { }

    protected override void Thrown(Vector3 direction, DamageData data)
    {
        Scream();
        // Unlike a walker, who dies on landing, he takes the damage of the throw at once.
        TakeBlow(data, direction);
    }

    protected override void ShockStarted() => animator.SetBool(ShockedAnimatorKey, true);

    protected override void Shocked(DamageData data)
    {
        // The flag is cleared before the blow, because the blow switches the animator off.
        animator.SetBool(ShockedAnimatorKey, false);
        base.Shocked(data);
    }

    protected override void KnockDown(Vector3 push)
    {
        StartRagdoll();
        ragdoll.AddForce(push);
    }

    /// <summary>
    /// The push travels inside the damage as DeathForce, since DealDamage passes the data on to
    /// Damaged, where the ragdoll is set going.
    /// </summary>
    protected override void TakeBlow(DamageData data, Vector3 direction) =>
        Self.Damageable.DealDamage(data with { DeathForce = direction * Config.KnockbackForce });

    protected override void Damaged(DamageData data)
    {
        if (Config.Male && Chance.Roll(HurtSoundChance))
        {
            AudioManager.OneShotPlaySFX3D(Transform, AudioManager.Clips.HurtMale, VoiceVolume);
        }

        // A blow with a direction keeps its own push: a ground hit at a KnockbackForce of 200
        // gives (0, 200, 0). A plain hit carries none and is pushed away from its source.
        var push = data.DeathForce.IsNearZero ? KnockbackFrom(data.SourcePosition) : data.DeathForce;
        StartRagdoll();
        ragdoll.AddForce(push);
    }

    private void Grabbed(IEntity entity) => SetScared(false);

    private void EndGrab(IEntity entity)
    {
        _isHeld = false;
        animator.SetBool(GrabbedAnimatorKey, false);
        StartRagdoll();
    }

    private void StartRagdoll()
    {
        // A further hit on one who already lies keeps the height of the first fall, and a throw
        // while he is held keeps the height from StartGrab.
        if (!_isHeld && !ragdoll.IsRagdolled)
        {
            _groundHeight = Transform.Position.Y;
        }

        SetWithinReach(false);
        animator.IsEnabled = false;
        ragdoll.ToggleRagdoll(true);
        // Each new fall drops the earlier wait and starts afresh, so two rises do not run side by
        // side and the least lying time counts from the latest hit.
        _standUp.Cancel();
        StandUpAsync().Forget();
    }

    /// <summary>One who is still alive when his body comes to rest gets up where it lies.</summary>
    private async LoopTask StandUpAsync()
    {
        await Wait.Seconds(LeastLyingSeconds).Within(_standUp);
        await ragdoll.UntilAtRest().Within(_standUp);
        // Checked after the waits, as he may have died or been switched off in the meantime; he
        // then stays limp and out of reach.
        if (!Self.Health.IsAlive || !Transform.IsActive)
        {
            return;
        }

        ragdoll.ToggleRagdoll(false);
        // Keeps the x and z where the body came to rest, and takes only the height from the note:
        // resting at (7, 0.4, 2) with a noted 0 gives (7, 0, 2).
        Transform.Position = Transform.Position with { Y = _groundHeight };
        animator.IsEnabled = true;
        SetScared(false);
        SetWithinReach(true);
    }

    private void SetPose(string key, bool value)
    {
        animator.SetBool(key, value);
        // A new speed between 0.8 and 1.1 is drawn on each call, also when a pose is cleared, so
        // pedestrians in the same pose drift out of step.
        animator.Speed = Chance.Range(SlowestPose, FastestPose);
    }
}
