/*
 * Draws one skill from the values handed to UpdateView and keeps none of them, so the caller must
 * call again once the skill has been opened or become claimable. Construct has to come first,
 * because the three texts are looked up through the localization service.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Hero.Skills;
using Platform.Timeline;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Skills;

/// <summary>The chosen skill: its film, its name, how to use it, and its claim or what it waits for.</summary>
public sealed class SkillPanel : Widget
{
    private ILocalizationService _texts = null!;

    public required FilmPlayer VideoPlayer { get; init; }
    public required Label NameText { get; init; }
    public required Label TutorialText { get; init; }
    public required Label OpenText { get; init; }
    public required Transform OpenObject { get; init; }
    public required Image Icon { get; init; }
    public required SimpleButton ClaimButton { get; init; }

    public void Construct(ILocalizationService texts) => _texts = texts;

    public void UpdateView(SkillConfig config, bool opened, bool canOpen)
    {
        VideoPlayer.Play(config.Preview);
        NameText.Text = _texts.Get(config.Name);
        TutorialText.Text = _texts.Get(config.TutorialText);
        OpenText.Text = _texts.Get(config.OpeningConditionText);
        Icon.Sprite = config.Icon;
        // At most one of the two is visible. An opened skill hides both; a closed one shows the
        // claim button when canOpen is true and the opening condition when it is false.
        ClaimButton.Transform.SetActive(!opened && canOpen);
        OpenObject.SetActive(!opened && !canOpen);
    }
}
