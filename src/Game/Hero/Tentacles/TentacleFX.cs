using Platform.Particles;

namespace Game.Hero.Tentacles;

/// <summary>The streak that an attacking claw draws.</summary>
public sealed class TentacleFX(TrailRenderer trail) : Component
{
    private const float TrailSeconds = 0.2f;

    public void EnableAttackTrail(bool value) => trail.Time = value ? TrailSeconds : 0f;
}
