using Game.Foundation.Texts;
using Platform.Ui;

namespace Game.Interface.Calendar;

/// <summary>The bubble that tells how long a day of the calendar is still away. It shares the days' parent.</summary>
public sealed class InfoWidget(TextLocalizationEvent timerText) : Widget
{
    private string? _time;

    public void Show(RectTransform target)
    {
        Transform.SetActive(true);
        Transform.LocalPosition = target.LocalPosition;
    }

    public void Hide() => Transform.SetActive(false);

    public void UpdateTime(string time)
    {
        if (time != _time)
        {
            timerText.SetReplace(0, _time = time);
        }
    }
}
