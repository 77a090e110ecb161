/*
 * Adds voice and grab handling to the common enemy body, whose hooks it overrides. The same brain
 * is handed to the base and kept here under its concrete type, for the calls that only this class
 * makes. Men and women differ in their clips, and women make no sound when merely hurt.
 */
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Sounds;
using Platform.Navigation;

namespace Game.Combat.Enemies;

/// <summary>A bandit, policeman or armed granny: cries out when hurt or taken, and drops when a tentacle lets go.</summary>
public sealed class SimpleEnemy(EnemyBodyParts parts, SimpleEnemyBrain brain) : EnemyBody(parts, brain)
{
    private const float HurtCryChance = 0.5f;
    private const float CryVolume = 0.5f;
    private const float ThrownScreamVolume = 0.7f;

    private readonly SimpleEnemyBrain _brain = brain;
    private readonly IGrabbable _grabbable = parts.Grabbable;
    private readonly IDamageable _damageable = parts.Damageable;
    private readonly bool _isFemale = parts.Config.IsFemale;

    /// <summary>
    /// Ties the reach to the distance at which the navigation agent snaps.
    /// </summary>
    protected override float WalkableReach => NavMeshAgent.SnapDistance;

    public override void Reset()
    {
        // Nothing that a tentacle, a mission or a capsule did to its last life carries over.
        if (_brain.IsGrabbed)
        {
            // Ended only when a grab is really on, and before the brain and the base are reset, so
            // that the new life does not start out held.
            _grabbable.EndGrab();
        }

        _damageable.OverridenDamageValue = IDamageable.NoOverride;
        // Switched on but made a passive attacker: a group has to promote it before it closes in.
        _brain.SetActive(true);
        _brain.SetActiveAttacker(false);
        base.Reset();
    }

    public override void MoveTo(Vector3 point, MovementSpeedType speed) => _brain.MoveToPoint(point, speed);

    protected override void Freed(IEntity self) => StartRagdoll();

    protected override void WhenGrabbed() => Scream(CryVolume);

    protected override void WhenThrown() => Scream(ThrownScreamVolume);

    protected override void WhenHurt()
    {
        // The sex is tested first, so a woman never rolls; a man cries out at about half of his
        // hits.
        if (!_isFemale && Chance.Roll(HurtCryChance))
        {
            AudioManager.OneShotPlaySFX3D(Root, AudioManager.Clips.HurtMale, CryVolume);
        }
    }

    private void Scream(float volume) =>
        AudioManager.OneShotPlaySFX3D(
            Root,
            _isFemale ? AudioManager.Clips.ScreamFemale : AudioManager.Clips.ScreamMale,
            volume
        );
}
