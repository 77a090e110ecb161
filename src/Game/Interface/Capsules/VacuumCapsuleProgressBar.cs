/*
 * Draws a capsule task as a fraction, a fill and a reward icon. The base class writes the values
 * at once and makes the bar visible. The pop-up overrides Show to play a timed sequence that ends
 * by hiding itself, while the window row stays and adds a title built from a format and the target
 * count.
 */
using Game.Foundation.Views;
using Platform.Localization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Capsules;

/// <summary>A capsule task's count and reward.</summary>
public abstract class VacuumCapsuleProgressBar(SimpleProgressBar progressBar, Label progressText, Image rewardIcon)
    : Widget
{
    /// <summary>Shows that the count has just been reached.</summary>
    public virtual void Show(int count, int targetCount, Sprite? icon)
    {
        Transform.SetActive(true);
        SetRewardIcon(icon);
        SetCount(count, targetCount);
    }

    /// <summary>
    /// A null icon keeps the sprite that is already there.
    /// </summary>
    public void SetRewardIcon(Sprite? icon) => rewardIcon.Sprite = icon ?? rewardIcon.Sprite;

    public void Hide() => Transform.SetActive(false);

    protected void SetCount(int count, int targetCount)
    {
        progressText.Text = Numerals.Fraction(count, targetCount);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where integer division would give 0.
        SetFill((float)count / targetCount);
    }

    protected void SetFill(float fill) => progressBar.SetNormalized(fill);
}

/// <summary>Pops up over the game with the old count, grows to the new one, and fades.</summary>
public sealed class CapsulePopupBar(
    SimpleProgressBar progressBar,
    Label progressText,
    Image rewardIcon,
    CanvasGroup canvasGroup
) : VacuumCapsuleProgressBar(progressBar, progressText, rewardIcon)
{
    private const float FadeSeconds = 0.25f;
    private const float PauseSeconds = 0.2f;
    private const float ProgressSeconds = 0.4f;
    private const float HoldSeconds = 1.5f;

    public override void Show(int count, int targetCount, Sprite? icon)
    {
        // Stops a run still in progress, whose closing fade and Hide would otherwise cut into the
        // new one.
        Tweens.Kill(this);
        // Starts one step back. For 3 of 5 the bar opens at 2/5, then the text turns to 3/5 and
        // the fill runs from 0.4 to 0.6; the whole sequence lasts 2.6 seconds.
        base.Show(count - 1, targetCount, icon);
        Tweens
            .Sequence()
            .Append(canvasGroup.TweenAlpha(1f, FadeSeconds))
            .AppendInterval(PauseSeconds)
            .AppendCallback(() => SetCount(count, targetCount))
            .Append(Tweens.Value(count - 1, count, ProgressSeconds, shown => SetFill(shown / targetCount)))
            .AppendInterval(HoldSeconds)
            .Append(canvasGroup.TweenAlpha(0f, FadeSeconds))
            .SetTarget(this)
            .OnComplete(Hide);
    }
}

/// <summary>The standing row in the daily missions' window, titled with the task's target count.</summary>
public sealed class CapsuleWindowBar(
    SimpleProgressBar progressBar,
    Label progressText,
    Image rewardIcon,
    Label titleText
) : VacuumCapsuleProgressBar(progressBar, progressText, rewardIcon)
{
    private string _titleFormat = "";
    private int _targetCount;

    public override void Show(int count, int targetCount, Sprite? icon)
    {
        base.Show(count, targetCount, icon);
        _targetCount = targetCount;
        // The title contains the target count, so it is filled again from the last format
        // received.
        OnLocalizationTitleText(_titleFormat);
    }

    /// <summary>
    /// Stores the format as it fills the title, so that a later Show can reuse it with another
    /// target.
    /// </summary>
    public void OnLocalizationTitleText(string format) =>
        titleText.Text = Patterns.Fill(_titleFormat = format, _targetCount);
}
