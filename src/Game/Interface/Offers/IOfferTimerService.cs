using Platform.Localization;

namespace Game.Interface.Offers;

/// <summary>A button in the top left corner that counts down to a saved moment.</summary>
public interface IOfferTimerService
{
    event Action? OnTimerFinished;
    event Action? OnTimerClicked;

    /// <summary>Hours, minutes and seconds, or the word for ready.</summary>
    string RemainingTime { get; }
    bool IsTimeEnded { get; }

    /// <summary>Whether it has ever been started, in this run or an earlier one.</summary>
    bool HasActiveTimer { get; }

    void Start(TimeSpan time);

    /// <summary>Schedules a notification for the finish; with a minute or less to go, cancels all notifications instead.</summary>
    void AddPushToTimer(LocalizedString title, LocalizedString message);

    void Show();

    void Hide();

    /// <summary>Takes the button away, so that showing the display does not bring it back.</summary>
    void Retire();

    void SetActiveNotification(bool active);
}
