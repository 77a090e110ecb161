/*
 * Opens and closes the hero window, switches its tabs and guides the player to the skills tab
 * during the lesson. WhenCreated connects the buttons, and Construct must supply the highlight
 * service before the window is closed or a lesson starts. StartTutor sets a flag and points the
 * way; opening the skills tab hands the lesson to SkillsWindow, whose OnTutorFinished leads back
 * to FinishTutor.
 */
using Game.Foundation.Views;
using Game.Hero.Skills;
using Game.Interface.HeroWindow.Skills;
using Game.Interface.HeroWindow.Skins;
using Game.Interface.ScreenEffects;
using Platform.Ui;

namespace Game.Interface.HeroWindow;

/// <summary>The hero window's button, its two tabs, and the first half of the skills lesson.</summary>
public sealed class HeroWindowScreen : Widget
{
    private IHighlightButtonService _highlightButtonService = null!;
    /// <summary>
    /// Set from StartTutor until SkillsWindow reports the end; meanwhile a change of tab also moves
    /// the arrow.
    /// </summary>
    private bool _tutor;

    public event Action? OnOpen;
    public event Action? OnClose;

    public required SimpleButton OpenButton { get; init; }
    public required SimpleButton CloseButton { get; init; }

    /// <summary>All that shows while it is open.</summary>
    public required Transform Window { get; init; }
    public required SkinsWindowView SkinsWindow { get; init; }
    public required SkillsWindowView SkillsWindow { get; init; }
    public required WindowSelectButton SkinsOpenButton { get; init; }
    public required WindowSelectButton SkillsOpenButton { get; init; }
    public required Transform Notification { get; init; }

    public void Construct(IHighlightButtonService highlightButtonService) =>
        _highlightButtonService = highlightButtonService;

    public void OpenAt(SkillConfig skill)
    {
        // Open goes first because it selects the skins tab when the window was closed, which would
        // otherwise replace the skills tab.
        Open();
        OpenSkillsWindow();
        SkillsWindow.SelectSkill(skill);
    }

    public void Close()
    {
        // Closing a closed window does nothing, so OnClose is raised once for each time it was
        // open.
        if (Window.IsActiveSelf)
        {
            _highlightButtonService.StopHighlight(CloseButton.RectTransform);
            Window.SetActive(false);
            OnClose?.Invoke();
        }
    }

    public void SetNotifications(bool skins, bool skills)
    {
        // The outer badge joins the two: with skins false and skills true, it lights together with
        // the skills tab's badge.
        Notification.SetActive(skins || skills);
        SkinsOpenButton.Notification.SetActive(skins);
        SkillsOpenButton.Notification.SetActive(skills);
    }

    public void StartTutor()
    {
        _tutor = true;
        _highlightButtonService.ArrowHighlight(OpenButton.RectTransform, leftSide: false);
        // Set along with the first arrow, so the next step is already marked when the window
        // opens.
        _highlightButtonService.ArrowHighlight(SkillsOpenButton.Button.RectTransform, leftSide: true);
    }

    protected override void WhenCreated()
    {
        OpenButton.OnClicked += Open;
        CloseButton.OnClicked += Close;
        SkinsOpenButton.Button.OnClicked += OpenSkinsWindow;
        SkillsOpenButton.Button.OnClicked += OpenSkillsWindow;
        SkillsWindow.OnTutorFinished += FinishTutor;
    }

    private void Open()
    {
        if (!Window.IsActiveSelf)
        {
            // The tab is chosen while the window is still inactive, so the one left from last time
            // does not flash up.
            OpenSkinsWindow();
            Window.SetActive(true);
            Transform.BringToFront();
            OnOpen?.Invoke();
        }
    }

    private void OpenSkinsWindow()
    {
        ShowTab(skills: false);
        if (_tutor)
        {
            // Going back to skins in mid-lesson restores the arrow that OpenSkillsWindow took
            // away.
            _highlightButtonService.ArrowHighlight(SkillsOpenButton.Button.RectTransform, leftSide: true);
        }
    }

    private void OpenSkillsWindow()
    {
        ShowTab(skills: true);
        if (_tutor)
        {
            _highlightButtonService.StopHighlight(SkillsOpenButton.Button.RectTransform);
            // Reached on each visit to the tab while the lesson lasts, so StartTutor may be called
            // more than once.
            SkillsWindow.StartTutor();
        }
    }

    private void ShowTab(bool skills)
    {
        SkinsWindow.Transform.SetActive(!skills);
        SkillsWindow.Transform.SetActive(skills);
        SkinsOpenButton.SetSelected(!skills);
        SkillsOpenButton.SetSelected(skills);
    }

    private void FinishTutor()
    {
        _tutor = false;
        _highlightButtonService.StopHighlightAll();
        // Follows StopHighlightAll, which would remove this arrow as well; Close takes it away.
        _highlightButtonService.ArrowHighlight(CloseButton.RectTransform, leftSide: false);
    }
}

/// <summary>The button of a tab, with its badge.</summary>
public sealed record WindowSelectButton(
    SimpleButton Button,
    Image Icon,
    Label Text,
    Color SelectedColor,
    Transform Notification
)
{
    /// <summary>
    /// Icon and label share one color, and white marks the tab that is not selected.
    /// </summary>
    public void SetSelected(bool selected) => Icon.Color = Text.Color = selected ? SelectedColor : Color.White;
}
