using Platform.Physics;

namespace Game.Foundation.Space;

/// <summary>A feeler that is cast from its object on demand, to find the ground or a wall.</summary>
public sealed class Ray(
    Vector3 direction,
    LayerMask includeLayerMask,
    float distance = 1000f,
    bool worldDirection = false
) : Component
{
    private Vector3 _direction = direction;
    private bool _worldDirection = worldDirection;
    private Vector3 _offset;

    public RaycastHit GetHit()
    {
        var aim = _direction + _offset;
        var worldAim = _worldDirection ? aim : Transform.ToWorldDirection(aim);
        return Engine.Current.Physics.Raycast(Transform.Position, worldAim.Normalized(), distance, includeLayerMask);
    }

    public void SetWorldSpace(bool world) => _worldDirection = world;

    public void SetDirection(Vector3 value) => _direction = value;

    /// <summary>Tilts the direction; the origin stays at the object.</summary>
    public void SetOffset(Vector3 value) => _offset = value;
}
