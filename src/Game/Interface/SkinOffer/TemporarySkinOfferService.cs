/*
 * Alternates between an offer and a cooldown on one timer, which Tick counts down. StartOffer
 * picks a random eligible skin through DrawSkin, and EndOffer clears it and starts the wait;
 * changes of skin or character draw again during an offer. UpdateView tells the display whether
 * the button is wanted, while ShowView and HideView record whether it may appear, and Draw
 * combines that with the current skin.
 */
using Game.Foundation.RemoteConfig;
using Game.Foundation.Views;
using Game.Hero.Skins;
using Game.Interface.Corners;

namespace Game.Interface.SkinOffer;

/// <summary>
/// Now and then offers one of the current character's skins on loan, for an advert. It wants its button from the display
/// while an offer runs and lending is on; the display shows it where nothing hides it.
/// </summary>
public sealed class TemporarySkinOfferService(
    Template<TemporarySkinOfferView> template,
    IReadOnlyList<SkinBtnConfig> skinBtnConfigs,
    ISkinService skinService,
    TemporarySkinService temporarySkinService,
    IRemoteConfigService remoteConfigService,
    IUserInterface userInterface,
    IGuiPlacementService guiPlacementService,
    IGuiService gui
) : IInitializable, ITickable, IDisposable
{
    private const int CornerIndex = 3;

    private readonly List<SkinBtnConfig> _candidates = [];
    private TemporarySkinOfferView _view = null!;
    private int _offerDuration;
    private int _offerCooldown;
    private bool _isShown;

    // Until the offer ends, or else until the next one starts.
    private float _timeLeft;

    public SkinBtnConfig? CurrentSkin { get; private set; }
    public bool IsOffered => CurrentSkin is not null;

    public void Initialize()
    {
        // Both durations are read once here, so a later change in the remote values does not reach
        // a running service.
        _offerDuration = remoteConfigService.Get(RemoteConfigKeys.TemporarySkins.OfferDuration);
        _offerCooldown = remoteConfigService.Get(RemoteConfigKeys.TemporarySkins.OfferCooldown);
        // The view must exist before StartOffer, which draws on it.
        _view = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        _view.GetButton.OnClicked += ApplySkin;
        guiPlacementService.Add(GuiPlacement.LeftUpperVerticalCorner, _view.Transform, CornerIndex);
        skinService.OnSkinOpened += Redraw;
        skinService.OnSkinRemoved += Redraw;
        skinService.OnTentacleSkinOpened += Redraw;
        skinService.OnTentacleSkinRemoved += Redraw;
        skinService.OnCharacterSelected += Redraw;
        temporarySkinService.OnEnabledChanged += EnabledChanged;
        StartOffer();
    }

    public void Tick()
    {
        // The time runs on while the button is hidden or lending is off.
        _timeLeft -= GameTime.Delta;
        if (_timeLeft > 0f)
        {
            return;
        }

        if (IsOffered)
        {
            EndOffer();
        }
        else
        {
            StartOffer();
        }
    }

    public void Dispose()
    {
        skinService.OnSkinOpened -= Redraw;
        skinService.OnSkinRemoved -= Redraw;
        skinService.OnTentacleSkinOpened -= Redraw;
        skinService.OnTentacleSkinRemoved -= Redraw;
        skinService.OnCharacterSelected -= Redraw;
        temporarySkinService.OnEnabledChanged -= EnabledChanged;
    }

    public void ShowView() => SetShown(true);

    public void HideView() => SetShown(false);

    public void ApplySkin()
    {
        if (CurrentSkin is { } offer)
        {
            // The offer stays until the skin service calls EndOffer back, or until its time runs
            // out.
            temporarySkinService.OpenWithAd(offer, EndOffer);
        }
    }

    public void EndOffer()
    {
        CurrentSkin = null;
        // At least one second, even for a cooldown of 0. Otherwise, with no skin to offer, Tick
        // would search for one again on every frame.
        _timeLeft = Math.Max(_offerCooldown, 1);
        UpdateView();
    }

    private void StartOffer()
    {
        // Set before DrawSkin, which may end the offer at once and put the cooldown here instead.
        _timeLeft = _offerDuration;
        DrawSkin();
    }

    /// <summary>
    /// Replaces the skin without touching the time left, so changes do not prolong an offer. During
    /// a cooldown it does nothing, and no offer starts early.
    /// </summary>
    private void Redraw(object changed)
    {
        if (IsOffered)
        {
            DrawSkin();
        }
    }

    private void DrawSkin()
    {
        var character = skinService.SelectedCharacter;
        _candidates.Clear();
        for (var i = 0; i < skinBtnConfigs.Count; i++)
        {
            var offer = skinBtnConfigs[i];
            // Eligible skins belong to the selected character, are not for missions and are not
            // already open according to the loan service.
            if (offer.Character == character && !offer.ForMission && !temporarySkinService.IsInOpenState(offer))
            {
                _candidates.Add(offer);
            }
        }

        // A duration of 0 or less turns offers off: each attempt goes straight back to the
        // cooldown.
        if (_candidates.Count == 0 || _offerDuration <= 0)
        {
            EndOffer();
            return;
        }

        // The current skin stays among the candidates while it is eligible, so a redraw may pick
        // it again.
        CurrentSkin = Chance.Pick(_candidates);
        UpdateView();
    }

    private void EnabledChanged(bool enabled) => UpdateView();

    private void SetShown(bool shown)
    {
        _isShown = shown;
        Draw();
    }

    private void UpdateView()
    {
        // Depends on the offer and on lending, not on _isShown, so a hidden button can still be
        // wanted.
        gui.Want(HudElement.SkinOffer, IsOffered && temporarySkinService.IsEnabled);
        Draw();
    }

    private void Draw() => _view.Show(_isShown ? CurrentSkin : null, temporarySkinService.SkinApplyTime);
}
