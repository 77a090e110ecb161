using Platform.Particles;
using Platform.Tweening;

namespace Game.Combat.Effects;

/// <summary>The streak of a shot, from a muzzle to its target.</summary>
/// <param name="duration">Seconds of flight.</param>
public sealed class BulletTrail(TrailRenderer trail, float duration) : Component
{
    private readonly Gradient _defaultColor = trail.Colors;
    private BulletTrailVFXFactory? _pool;

    // Made with the trail, which waits in a pool until a gun first fires it in a fight.
    private Action _landed = null!;

    /// <summary>Flies to the target, then goes back to the pool that it came from.</summary>
    public void Play(Vector3 start, Vector3 target, Gradient? color, BulletTrailVFXFactory pool)
    {
        Transform.Position = start;
        trail.Colors = color ?? _defaultColor;
        _pool = pool;
        Transform.TweenPosition(target, duration).SetEase(Ease.Linear).OnComplete(_landed);
    }

    protected override void WhenCreated() => _landed = Land;

    private void Land() => _pool!.ReturnToPool(this);
}

/// <summary>The pool of bullet trails.</summary>
public sealed class BulletTrailVFXFactory(Func<BulletTrail> create) : Pool<BulletTrail>(create)
{
    public void ReturnToPool(BulletTrail trail) => Despawn(trail);
}
