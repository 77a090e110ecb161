using Platform.Tweening;

namespace Platform.Ui;

/// <summary>Fades its object with everything below it, and can put them out of the player's reach.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the pointer passes through and keys do not press.</summary>
    public bool IsInteractable { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) =>
        Tweens
            .To(this, static group => group.Alpha, static (group, value) => group.Alpha = value, to, duration)
            .SetTarget(this);
}
