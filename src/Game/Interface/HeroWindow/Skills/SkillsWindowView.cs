/*
 * Runs a row of skill buttons beside a panel for the chosen one. A click or SelectSkill passes
 * through Choose to Show, which records the choice and redraws the buttons and the panel from the
 * skill service; Claim opens the recorded skill and redraws through Show as well. During the
 * lesson PointAt moves an arrow between the first skill's button and the claim button. Construct
 * must run before the view is enabled.
 */
using Game.Foundation.Sounds;
using Game.Foundation.Views;
using Game.Hero.Skills;
using Game.Interface.ScreenEffects;
using Platform.Kits;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Skills;

/// <summary>The skills tab, and the second half of the skills lesson: from the first skill to its claim.</summary>
public sealed class SkillsWindowView(
    IReadOnlyList<SkillButtonView> skillButtons,
    SkillPanel skillPanel,
    Sparkle openVFX
) : Widget
{
    private const float ChimeVolume = 0.6f;

    private ISkillService _skillService = null!;
    private IHighlightButtonService _highlightButtonService = null!;
    /// <summary>
    /// Starts at the first button so that it is never null. The list must therefore hold at least
    /// one button, or the indexer throws here.
    /// </summary>
    private SkillButtonView _selectedSkillButton = skillButtons[0];
    private bool _tutor;

    public event Action? OnTutorFinished;

    public void Construct(ISkillService skillService, IHighlightButtonService highlightButtonService) =>
        (_skillService, _highlightButtonService) = (skillService, highlightButtonService);

    public void SelectSkill(SkillConfig skill)
    {
        // A skill without a button in this tab is ignored, and the earlier choice stays.
        if (skillButtons.FirstOrDefault(button => button.Config == skill) is { } chosen)
        {
            Choose(chosen);
        }
    }

    public void StartTutor()
    {
        _tutor = true;
        PointAt(skillButtons[0].Button);
    }

    protected override void WhenCreated()
    {
        skillPanel.ClaimButton.OnClicked += Claim;
        foreach (var button in skillButtons)
        {
            button.Button.OnClicked += () => Choose(button);
        }
    }

    /// <summary>No skill is chosen yet: the buttons show only whether they are open, and the panel waits for a choice.</summary>
    protected override void WhenEnabled()
    {
        skillPanel.Transform.SetActive(false);
        foreach (var button in skillButtons)
        {
            button.UpdateView(_skillService.IsOpened(button.Config), selected: false);
        }
    }

    /// <summary>
    /// Only the arrow is removed. The lesson flag stays set, so the next choice places the arrow
    /// again.
    /// </summary>
    protected override void WhenDisabled() => PointAt(null);

    private void Choose(SkillButtonView button)
    {
        Show(button);
        if (_tutor)
        {
            // Choosing the first skill moves the arrow on to its claim button; choosing another
            // sends it back to the first skill.
            PointAt(button == skillButtons[0] ? skillPanel.ClaimButton : skillButtons[0].Button);
        }
    }

    private void Show(SkillButtonView chosen)
    {
        _selectedSkillButton = chosen;
        foreach (var button in skillButtons)
        {
            button.UpdateView(_skillService.IsOpened(button.Config), button == chosen);
        }

        skillPanel.Transform.SetActive(true);
        skillPanel.UpdateView(
            chosen.Config,
            _skillService.IsOpened(chosen.Config),
            _skillService.IsCanOpen(chosen.Config)
        );
    }

    private void Claim()
    {
        if (_skillService.TryOpen(_selectedSkillButton.Config))
        {
            AudioManager.OneShotPlaySFX2D(AudioManager.Clips.OpenedNotification, ChimeVolume);
            // Redrawn after TryOpen has succeeded, so that the button gets its opened mark and the
            // panel drops the claim button.
            Show(_selectedSkillButton);
            openVFX.PlayAt(_selectedSkillButton.Button.Transform.Position);
            Haptics.Play(HapticPreset.Success);
        }

        if (_tutor)
        {
            // Cleared before the event is raised, so a handler that selects a skill does not bring
            // the arrow back.
            _tutor = false;
            OnTutorFinished?.Invoke();
        }
    }

    private void PointAt(SimpleButton? target)
    {
        // Both possible targets are cleared before one is lit, so the arrow moves instead of
        // doubling. A null target leaves neither lit.
        _highlightButtonService.StopHighlight(skillButtons[0].Button.RectTransform);
        _highlightButtonService.StopHighlight(skillPanel.ClaimButton.RectTransform);
        if (target is not null)
        {
            _highlightButtonService.ArrowHighlight(target.RectTransform, leftSide: target == skillPanel.ClaimButton);
        }
    }
}

/// <summary>The button of one skill, and its three marks.</summary>
public sealed record SkillButtonView(
    SkillConfig Config,
    SimpleButton Button,
    Transform Opened,
    Transform Closed,
    Transform Selected
)
{
    public void UpdateView(bool opened, bool selected)
    {
        Opened.SetActive(opened);
        Closed.SetActive(!opened);
        Selected.SetActive(selected);
    }
}
