/*
 * Turns clicks on the days, the claim button and the close buttons into three events, and passes
 * state set from outside down to the day with the given id. The window decides nothing about
 * claims or rewards: its owner listens to the events and calls the setters. WhenCreated wires the
 * buttons, and the setters find their day through Day.
 */
using Game.Foundation.Views;

namespace Game.Interface.Calendar;

/// <summary>The calendar of daily rewards. It knows its days only by their ids, and ignores an id that it does not have.</summary>
public sealed class RetentionWindow(IReadOnlyList<RetentionButton> buttons) : Component
{
    public event Action<string>? OnClicked;
    public event Action? OnClaimClicked;
    public event Action? OnCloseClicked;

    public required SimpleButton ClaimButton { get; init; }

    /// <summary>The cross, and the background round the panel.</summary>
    public required IReadOnlyList<SimpleButton> CloseButtons { get; init; }
    public required InfoWidget InfoWidget { get; init; }
    public required Transform AdsIcon { get; init; }

    public void Show()
    {
        Transform.SetActive(true);
        Transform.BringToFront();
    }

    public void Hide()
    {
        InfoWidget.Hide();
        Transform.SetActive(false);
    }

    public void SetClaimed(string id, bool claimed) => Day(id)?.SetClaimed(claimed);

    /// <summary>
    /// The day drops its mark and its pulse when it is disabled, so both have to be set again after
    /// that.
    /// </summary>
    public void SetCurrent(string id) => Day(id)?.SetCurrent();

    public void SetActiveClaimButton(bool active) => ClaimButton.Transform.SetActive(active);

    public void SetForAds(bool forAds) => AdsIcon.SetActive(forAds);

    public void SetActiveInfoWidget(string id, bool active)
    {
        if (!active)
        {
            InfoWidget.Hide();
        }
        else if (Day(id) is { } day)
        {
            InfoWidget.Show(day.RectTransform);
        }
    }

    public void UpdateInfoWidget(string time) => InfoWidget.UpdateTime(time);

    protected override void WhenCreated()
    {
        ClaimButton.OnClicked += () => OnClaimClicked?.Invoke();
        foreach (var close in CloseButtons)
        {
            close.OnClicked += () => OnCloseClicked?.Invoke();
        }

        foreach (var day in buttons)
        {
            day.OnClick += id => OnClicked?.Invoke(id);
        }
    }

    /// <summary>
    /// Gives null for an unknown id, which the callers' null checks turn into no action. If two
    /// days share an id, the first in the list answers.
    /// </summary>
    private RetentionButton? Day(string id) => buttons.FirstOrDefault(day => day.Id == id);
}
