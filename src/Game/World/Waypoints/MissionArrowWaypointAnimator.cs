using Platform.Tweening;

namespace Game.World.Waypoints;

/// <summary>Bobs its object up and down.</summary>
/// <param name="maxYOffset">Metres that it rises.</param>
/// <param name="duration">Seconds of one rise and fall.</param>
public sealed class MissionArrowWaypointAnimator(float maxYOffset, float duration) : Component
{
    private Vector3 _rest;

    protected override void WhenEnabled()
    {
        _rest = Transform.LocalPosition;
        Transform
            .TweenLocalPosition(_rest + Vector3.Up * maxYOffset, duration / 2f)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopType.Yoyo)
            .SetTag(this);
    }

    protected override void WhenDisabled()
    {
        Tweens.Kill(this);
        Transform.LocalPosition = _rest;
    }
}
