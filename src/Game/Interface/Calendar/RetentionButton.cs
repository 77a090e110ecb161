using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Calendar;

/// <summary>One day of the calendar: it pulses while it is the current one, and carries a mark once it is claimed.</summary>
public sealed class RetentionButton(string id, SimpleButton button, Transform claimedMark, Transform currentMark)
    : Widget
{
    public event Action<string>? OnClick;

    public string Id => id;
    public required float CurrentScale { get; init; }

    /// <summary>Seconds for each half of a pulse.</summary>
    public required float AnimDuration { get; init; }

    public void SetCurrent()
    {
        currentMark.SetActive(true);
        Transform
            .Beat(Vector3.One, CurrentScale, AnimDuration, AnimDuration)
            .SetLoops(Tween.Forever)
            .SetTag(this)
            .OnKill(() => Transform.LocalScale = Vector3.One);
    }

    public void SetClaimed(bool claimed)
    {
        claimedMark.SetActive(claimed);
        if (claimed)
        {
            button.IsEnabled = false;
        }
    }

    protected override void WhenEnabled() => button.OnClicked += Clicked;

    protected override void WhenDisabled()
    {
        button.OnClicked -= Clicked;
        currentMark.SetActive(false);
        Tweens.Kill(this);
    }

    private void Clicked() => OnClick?.Invoke(id);
}
