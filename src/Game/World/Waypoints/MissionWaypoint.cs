using Game.Foundation.Triggers;
using Game.Hero;
using Platform.Physics;

namespace Game.World.Waypoints;

/// <summary>A marker that reports the hero, and nobody else, stepping into it.</summary>
public sealed class MissionWaypoint(EntityTrigger entityTrigger, CapsuleCollider volume) : Component
{
    /// <summary>Metres: as wide as the ring that the beacon draws, so that a mission begins where its ring is seen.</summary>
    public const float DefaultRadius = 2.2f;

    public event Action? OnReached;

    public void SetRadius(float radius) => volume.Radius = radius;

    public void Destroy()
    {
        // The object lasts until the end of the frame, and must not be reached a second time meanwhile.
        IsEnabled = false;
        Transform.Destroy();
    }

    protected override void WhenEnabled() => entityTrigger.OnEnter += Enter;

    protected override void WhenDisabled() => entityTrigger.OnEnter -= Enter;

    private void Enter(IEntity entity)
    {
        if (entity.HasComponent<Octopus>())
        {
            OnReached?.Invoke();
        }
    }
}
