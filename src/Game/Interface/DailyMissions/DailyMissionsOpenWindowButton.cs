/*
 * Forwards clicks from the wrapped button and switches the badge; turning it on also plays one
 * wiggle, tagged with the widget so that the next call to SetNotification can kill it.
 */
using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>The corner button, which wears a badge and wiggles when a reward waits.</summary>
public sealed class DailyMissionsOpenWindowButton(IButton openButton, Transform notification) : Widget
{
    /// <summary>
    /// Absolute angles, not offsets from the step before: they run in turn for 0.25 + 0.25 + 0.2 +
    /// 0.2 + 0.1 = 1 second and end upright at 0.
    /// </summary>
    private static readonly (float Degrees, float Seconds)[] RotationSteps =
    [
        (-10f, 0.25f),
        (10f, 0.25f),
        (-5f, 0.2f),
        (5f, 0.2f),
        (0f, 0.1f),
    ];

    public event Action? OnClicked
    {
        add => openButton.OnClicked += value;
        remove => openButton.OnClicked -= value;
    }

    public void SetNotification(bool active)
    {
        notification.SetActive(active);
        Tweens.Kill(this);
        // A wiggle killed halfway can leave the button tilted, so the angle is reset whether or
        // not another follows.
        RectTransform.SetAngle(0f);
        if (!active)
        {
            return;
        }

        var wiggle = Tweens.Sequence();
        wiggle.SetTag(this);
        foreach (var (degrees, seconds) in RotationSteps)
        {
            wiggle.Append(
                Transform
                    .TweenLocalRotation(Rotations.Around(Vector3.Forward, degrees), seconds)
                    .SetEase(Ease.InOutSine)
            );
        }
    }
}
