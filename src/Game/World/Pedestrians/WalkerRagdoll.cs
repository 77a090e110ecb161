/*
 * Switches a walker between an animated figure and a limp one. Show ends the ragdoll and picks a
 * clip; Fall stops the animator, turns the ragdoll on and leaves a flag, which the next physics
 * step uses up to push the body with LaunchForce.
 */
using Game.Combat.Enemies;
using Platform.Animation;
using Platform.Physics;
using Platform.Traffic;

namespace Game.World.Pedestrians;

/// <summary>A walker's figure. Its animator has one state for each thing that he can be seen doing.</summary>
public sealed class WalkerRagdoll(Animator animator, Ragdoll ragdoll) : Component, IWalkerBody, IPhysicsUpdate
{
    /// <summary>Metres per second that the walking and the fleeing clips cover at their own speed.</summary>
    private const float WalkClipSpeed = 1.5f;
    private const float FleeClipSpeed = 5.5f;

    private List<Rigidbody> _bones = [];
    private string? _state;
    private bool _isTakingOver;

    public event Action<Collision>? OnCollided;

    public Rigidbody Hips => ragdoll.Pelvis.Get<Rigidbody>();

    public Vector3 LaunchForce { get; set; }

    public bool IsAtRest => ragdoll.IsAtRest;

    public void ResetPose()
    {
        // Asks for a fresh push on the next physics step, even if he is limp already.
        _isTakingOver = true;
        foreach (var bone in _bones)
        {
            bone.Velocity = bone.AngularVelocity = Vector3.Zero;
        }
    }

    public void Fall()
    {
        // Or-ing keeps a push that ResetPose has asked for, while a repeated Fall on a limp body
        // adds none.
        _isTakingOver |= !ragdoll.IsRagdolled;
        animator.IsEnabled = false;
        ragdoll.ToggleRagdoll(true);
    }

    public void Show(WalkerPose pose, float speed)
    {
        if (ragdoll.IsRagdolled)
        {
            // Forgetting the state makes the clip play again even if the pose is the one he fell
            // in, and a zero force keeps this launch out of his next fall.
            ragdoll.ToggleRagdoll(false);
            (animator.IsEnabled, _state, LaunchForce) = (true, null, Vector3.Zero);
        }

        var (state, rate) = pose switch
        {
            WalkerPose.Grabbed => ("Held", 1),
            WalkerPose.Shocked => ("Shocked", 1),
            WalkerPose.Cowering => ("Scared", 1),
            WalkerPose.Fleeing when speed > 0 => ("Flee", speed / FleeClipSpeed),
            WalkerPose.Walking when speed > 0 => ("Walk", speed / WalkClipSpeed),
            _ => ("Idle", 1f),
        };
        // The rate follows the speed on each call, so fleeing at 11 m/s plays the clip at 11 / 5.5
        // = 2, but Play waits for a new state, or the clip would keep restarting.
        animator.Speed = rate;
        if (state != _state)
        {
            animator.Play(_state = state);
        }
    }

    public void PhysicsUpdate()
    {
        if (_isTakingOver)
        {
            _isTakingOver = false;
            ragdoll.AddForce(LaunchForce);
        }
    }

    protected override void WhenCreated()
    {
        _bones = Transform.FindAll<Rigidbody>();
        foreach (var bone in _bones)
        {
            bone.OnCollisionEnter += collision => OnCollided?.Invoke(collision);
        }
    }

    protected override void WhenDisabled() => (_state, _isTakingOver) = (null, false);
}
