using Platform.Particles;
using Platform.Tweening;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Lets an enemy's weapons draw trails from the start of an attack until a while after the latest one.</summary>
public sealed class SimpleEnemyTrailAnimator(IReadOnlyList<TrailRenderer> trails) : Component
{
    // Made with the fighter rather than at his first blow, which falls in the middle of a fight.
    private Action _stop = null!;

    /// <summary>In seconds.</summary>
    public float AttackAnimationDuration { get; init; } = 1f;

    public void PlayAttackTrail()
    {
        Tweens.Kill(this);
        SetEmitting(true);
        Tweens.After(AttackAnimationDuration, _stop).SetTag(this);
    }

    protected override void WhenCreated() => _stop = () => SetEmitting(false);

    protected override void WhenEnabled() => SetEmitting(false);

    protected override void WhenDisabled() => Tweens.Kill(this);

    private void SetEmitting(bool value)
    {
        for (var i = 0; i < trails.Count; i++)
        {
            trails[i].IsEmitting = value;
        }
    }
}
