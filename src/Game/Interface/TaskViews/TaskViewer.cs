using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.TaskViews;

/// <summary>The task panel: a title block, and a description that a click slides in and out.</summary>
public sealed class TaskViewer : Widget, IPointerClickHandler
{
    private bool _descriptionShowed;

    public required Label TitleText { get; init; }
    public required Label SubtitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required SlidingBlock Title { get; init; }
    public required SlidingBlock Description { get; init; }

    /// <summary>Seconds of each slide as the task comes and goes.</summary>
    public required float ShowTime { get; init; }

    /// <summary>Seconds of the slide on a click.</summary>
    public required float DescriptionShowTime { get; init; }

    public void UpdateData(string title, string subtitle, string description) =>
        (TitleText.Text, SubtitleText.Text, DescriptionText.Text) = (title, subtitle, description);

    public Tween Show(string title, string subtitle, string description)
    {
        Tweens.Kill(this);
        UpdateData(title, subtitle, description);
        _descriptionShowed = false;
        return Title.Slide(intoView: true, ShowTime).SetTag(this);
    }

    public Tween Hide()
    {
        Tweens.Kill(this);
        var slides = Tweens.Sequence();
        if (_descriptionShowed)
        {
            slides.Append(Description.Slide(intoView: false, ShowTime));
        }

        return slides.Append(Title.Slide(intoView: false, ShowTime)).SetTag(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Tweens.Kill(Description.Block);
        _descriptionShowed = !_descriptionShowed;
        Description
            .Slide(_descriptionShowed, DescriptionShowTime)
            .SetEase(_descriptionShowed ? Ease.OutBack : Ease.InBack)
            .SetTag(this);
    }

    protected override void WhenCreated() =>
        (Title.Block.AnchoredPosition, Description.Block.AnchoredPosition) = (Title.HiddenPos, Description.HiddenPos);
}

/// <summary>A rectangle with its anchored positions in view and out of it.</summary>
public sealed record SlidingBlock(RectTransform Block, Vector2 ShowedPos, Vector2 HiddenPos)
{
    public Tween Slide(bool intoView, float duration) =>
        Block.TweenAnchoredPosition(intoView ? ShowedPos : HiddenPos, duration);
}
