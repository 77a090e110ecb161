using Game.Foundation.Saving;
using Game.Foundation.Texts;
using Game.Interface.TaskViews;

namespace Game.Interface.SaveNotice;

/// <summary>Tells the player, once each time saving starts to fail, that progress is not being kept, and why.</summary>
public sealed class SaveProblemNotice(
    ISaveProblems saving,
    ITaskViewerService taskViewer,
    ILocalizationService texts,
    SaveProblemTexts notice
) : IInitializable, IDisposable
{
    private bool _isTold;

    public void Initialize()
    {
        saving.OnProblemChanged += Tell;
        Tell();
    }

    public void Dispose() => saving.OnProblemChanged -= Tell;

    private void Tell()
    {
        if (saving.Problem is { } problem && !_isTold)
        {
            taskViewer.ShowNotification(
                texts.Get(notice.Title),
                texts.Get(notice.Reason(problem)),
                NotificationIconType.Warning
            );
        }

        _isTold = saving.Problem is not null;
    }
}
