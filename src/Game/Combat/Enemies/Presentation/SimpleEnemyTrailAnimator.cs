using Platform.Particles;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Lets an enemy's weapons draw trails from the start of an attack until a while after the latest one.</summary>
public sealed class SimpleEnemyTrailAnimator(IReadOnlyList<TrailRenderer> trails) : Component
{
    /// <summary>In seconds.</summary>
    public float AttackAnimationDuration { get; init; } = 1f;

    public void PlayAttackTrail()
    {
        StopRoutines();
        StartRoutine(Emit());
    }

    protected override void WhenEnabled() => SetEmitting(false);

    private IEnumerator<Wait> Emit()
    {
        SetEmitting(true);
        yield return Wait.Seconds(AttackAnimationDuration);
        SetEmitting(false);
    }

    private void SetEmitting(bool value)
    {
        foreach (var trail in trails)
        {
            trail.IsEmitting = value;
        }
    }
}
