using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>The daily missions' button, window and pop-ups.</summary>
public interface IDailyMissionsGUIService
{
    void Show();

    /// <summary>Hides the button; an open window closes first.</summary>
    void Hide();

    /// <summary>Adds a row of another feature's own to the window.</summary>
    T CreateView<T>(Template<T> template)
        where T : ISceneNode;

    void ShowCompletePopup(DailyMissionCompletePopupShowData data);

    /// <summary>Brings the button's badge up to date after a claim.</summary>
    void UpdateNotification();
}

/// <summary>What a completion pop-up says.</summary>
public sealed record DailyMissionCompletePopupShowData(Sprite TitleIcon, string TitleText, bool IsBosses);
