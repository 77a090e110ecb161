using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>Brings every ragdoll to rest: the longer a jointed body has been going nowhere, the more trembling counts as lying still.</summary>
internal struct RestAid
{
    private const float TravellingSpeed = 3;
    private const float Tolerance = 0.3f;
    private const float SpinPerSpeed = 4;

    private float _slowTime;

    public void Update(RigidBody body)
    {
        _slowTime =
            body.Velocity.Length() > TravellingSpeed || !body.AffectedByGravity ? 0 : _slowTime + Engine.FrameSeconds;
        var speed = Tolerance * (1 + _slowTime);
        body.DeactivationThreshold = (speed * SpinPerSpeed, speed);
    }
}
