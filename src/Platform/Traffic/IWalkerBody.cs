using Platform.Physics;

namespace Platform.Traffic;

/// <summary>The figure of a <see cref="Walker"/>: animated while he is on his feet, and a ragdoll once he is down.</summary>
public interface IWalkerBody : ISceneNode
{
    /// <summary>One of the ragdoll's bones struck something.</summary>
    event Action<Collision>? OnCollided;

    Rigidbody Hips { get; }

    /// <summary>Pushes the ragdoll once, at the first physics step that finds it fallen.</summary>
    Vector3 LaunchForce { get; set; }

    /// <summary>Whether the fallen ragdoll has stopped moving, or he is on his feet.</summary>
    bool IsAtRest { get; }

    /// <summary>Stills the ragdoll in the pose that it has now.</summary>
    void ResetPose();

    void Fall();

    /// <summary>Hands the bones back to the animator, if they were not its already.</summary>
    /// <param name="pose">What he is seen doing.</param>
    /// <param name="speed">Metres per second over the ground.</param>
    void Show(WalkerPose pose, float speed);
}

public enum WalkerPose
{
    Walking,
    Cowering,
    Fleeing,
    Grabbed,
    Shocked,
}
