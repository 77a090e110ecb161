/*
 * Spawns the hero window once and ties it to the rest of the game. Opening it switches the main
 * camera off and pauses, and closing it undoes both. Skill, skin and money events end in
 * UpdateNotifications, which works out both badges afresh from the services instead of tracking
 * what changed. Initialize has to run before the public methods and Dispose, because they use the
 * screen it spawns.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Cameras;
using Game.Foundation.Currency;
using Game.Foundation.Pause;
using Game.Foundation.Views;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Interface.Corners;

namespace Game.Interface.HeroWindow;

/// <summary>Owns the hero window: pauses the game and the main camera while it is open, and keeps its badges true.</summary>
public sealed class HeroWindowScreenService(
    Template<HeroWindowScreen> template,
    IReadOnlyList<SkinBtnConfig> offers,
    IUserInterface userInterface,
    IMoneyStorage moneyStorage,
    ISkinService skinService,
    ICameraService cameraService,
    IPauseService pauseService,
    IGuiPlacementService guiPlacementService,
    GameAnalytic gameAnalytic,
    ISkillService skillService
) : IHeroWindowScreenService, IInitializable, IDisposable
{
    private HeroWindowScreen _screen = null!;

    public void Initialize()
    {
        _screen = userInterface.SpawnToCanvas(template, DrawingLayer.Windows);
        guiPlacementService.Add(GuiPlacement.RightUpperHorizontalCorner, _screen.OpenButton.Transform, toTop: false);
        _screen.OnOpen += Opened;
        _screen.OnClose += Closed;
        skillService.OnSkillStateChanged += SkillStateChanged;
        skinService.OnSkinOpened += SkinOpened;
        skinService.OnTentacleSkinOpened += SkinOpened;
        moneyStorage.OnChanged += UpdateNotifications;
        UpdateNotifications();
    }

    public void Dispose()
    {
        _screen.Transform.Destroy();
        skillService.OnSkillStateChanged -= SkillStateChanged;
        skinService.OnSkinOpened -= SkinOpened;
        skinService.OnTentacleSkinOpened -= SkinOpened;
        moneyStorage.OnChanged -= UpdateNotifications;
    }

    public void ShowBtn() => SetButtonShown(true);

    public void HideBtn() => SetButtonShown(false);

    public void StartTutor() => _screen.StartTutor();

    private void SetButtonShown(bool shown)
    {
        _screen.Close();
        _screen.OpenButton.Transform.SetActive(shown);
    }

    /// <summary>
    /// The parameter is an object so that one handler fits both skin events. Which skin it was does
    /// not matter, as the badges are recomputed from all offers.
    /// </summary>
    private void SkinOpened(object skin) => UpdateNotifications();

    private void UpdateNotifications() =>
        _screen.SetNotifications(skins: offers.Any(IsAffordable), skills: skillService.HasSkillToOpen());

    /// <summary>
    /// Offers for adverts or missions never light the badge, whatever the balance. The price itself
    /// is enough: with 500 in the storage an unowned offer at 500 counts, one at 501 does not.
    /// </summary>
    private bool IsAffordable(SkinBtnConfig offer) =>
        offer is { ForReward: false, ForMission: false }
        && !skinService.IsOpened(offer)
        && moneyStorage.Count >= offer.Cost;

    private void SkillStateChanged(SkillConfig skill)
    {
        // The check asks whether any skill can be opened, not whether this one can. A change to
        // the super attack only refreshes the badges.
        if (skillService.HasSkillToOpen() && skill.Id != SkillConfig.SuperAttackId)
        {
            _screen.OpenAt(skill);
        }

        UpdateNotifications();
    }

    private void Opened()
    {
        cameraService.MainCamera.Transform.SetActive(false);
        // Closed resumes with the same PauseHolder value, so the two calls must keep naming the
        // same holder.
        pauseService.Pause(PauseHolder.HeroWindow);
        gameAnalytic.HeroWindowOpened();
    }

    private void Closed()
    {
        cameraService.MainCamera.Transform.SetActive(true);
        pauseService.Resume(PauseHolder.HeroWindow);
        gameAnalytic.HeroWindowClosed();
        UpdateNotifications();
    }
}
