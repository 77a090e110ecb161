/*
 * Shows a button for each owned character and the tiles of the selected one. OpenSkins switches
 * between characters, while UpdateView redraws portraits and tiles from the services; clicks,
 * removed skins and a repeating refresh in Update all lead to it. Purchases and wearing are left
 * to SkinShop, loans to TemporarySkinService, and both get UpdateView as a callback. Construct
 * must run before the tab is enabled.
 */
using Game.Foundation.Currency;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Hero.Skins;
using Game.Interface.Currency;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Skins;

/// <summary>The skins tab: the owned characters, and the offers of the one selected.</summary>
public sealed class SkinsWindowView : Widget, IUpdate
{
    private readonly Cooldown _refresh = new(1f);
    private IMoneyStorage _moneyStorage = null!;
    private ISkinService _skinService = null!;
    private TemporarySkinService _temporarySkinService = null!;
    private SkinShop _shop = null!;
    private ILocalizationService _texts = null!;

    public required MoneyView MoneyView { get; init; }
    public required Label CharacterName { get; init; }
    public required IReadOnlyList<CharacterBtn> CharacterButtons { get; init; }
    /// <summary>
    /// Needs an entry for each character in CharacterButtons and for the selected one, because the
    /// lookups throw on a missing key.
    /// </summary>
    public required IReadOnlyDictionary<CharacterConfig, SkinButtonsView> SkinViews { get; init; }
    public required ScrollView Scroll { get; init; }

    public void Construct(
        IMoneyStorage moneyStorage,
        ISkinService skinService,
        TemporarySkinService temporarySkinService,
        SkinShop shop,
        ILocalizationService texts
    ) =>
        (_moneyStorage, _skinService, _temporarySkinService, _shop, _texts) = (
            moneyStorage,
            skinService,
            temporarySkinService,
            shop,
            texts
        );

    public void Update()
    {
        // Time left on a loan runs down without an event handled here, so the tiles are also
        // redrawn at intervals.
        if (_refresh.TryUse())
        {
            UpdateView();
        }
    }

    protected override void WhenCreated()
    {
        foreach (var button in CharacterButtons)
        {
            button.Button.OnClicked += () => ChangeCharacter(button.Character);
        }

        // The tiles of all characters are wired once, hidden ones included. Each pass of the loop
        // has its own variable, so a handler keeps its own tile.
        foreach (var button in SkinViews.Values.SelectMany(view => view.Buttons))
        {
            button.Button.OnClicked += () => _shop.Click(button.SkinBtnConfig, UpdateView);
            button.TryButton.OnClicked += () => SkinBtnTryClicked(button.SkinBtnConfig);
        }
    }

    protected override void WhenEnabled()
    {
        // Subscribed only while the tab is enabled; WhenDisabled must mirror these lines, or
        // reopening the tab would add the handlers a second time.
        _moneyStorage.OnChanged += ShowMoney;
        _skinService.OnSkinRemoved += SkinRemoved;
        _skinService.OnTentacleSkinRemoved += SkinRemoved;
        // The first amount is set directly; only later changes go through the animated ShowMoney.
        MoneyView.SetMoney(_moneyStorage.Count);
        OpenSkins(_skinService.SelectedCharacter);
    }

    protected override void WhenDisabled()
    {
        _moneyStorage.OnChanged -= ShowMoney;
        _skinService.OnSkinRemoved -= SkinRemoved;
        _skinService.OnTentacleSkinRemoved -= SkinRemoved;
    }

    private void ShowMoney() => MoneyView.SetMoneyWithAnim(_moneyStorage.Count);

    private void SkinRemoved(object skin) => UpdateView();

    private void ChangeCharacter(CharacterConfig character)
    {
        // Selected before OpenSkins, because UpdateView reads SelectedCharacter. In the other
        // order it would refresh the tiles of the previous character.
        _skinService.Select(character);
        OpenSkins(character);
    }

    private void OpenSkins(CharacterConfig character)
    {
        foreach (var button in CharacterButtons)
        {
            button.Button.Transform.SetActive(_skinService.IsOpened(button.Character));
            button.SelectedMark.SetActive(button.Character == character);
            SkinViews[button.Character].Root.SetActive(button.Character == character);
        }

        CharacterName.Text = _texts.Get(character.Name);
        Scroll.Content = SkinViews[character].Root;
        UpdateView();
    }

    private void SkinBtnTryClicked(SkinBtnConfig offer)
    {
        // A skin that is already open starts no advert.
        if (!_skinService.IsOpened(offer))
        {
            _temporarySkinService.OpenWithAd(offer, UpdateView);
        }
    }

    private void UpdateView()
    {
        // Portraits are refreshed for all characters, the tiles below only for the selected one.
        foreach (var character in CharacterButtons)
        {
            character.Face.Sprite = character.PortraitWearing(_skinService.WornSlotsOf(character.Character));
        }

        foreach (var button in SkinViews[_skinService.SelectedCharacter].Buttons)
        {
            var offer = button.SkinBtnConfig;
            // Must come before IsOpened is read: an offer with 3 of 3 adverts watched opens here
            // and is drawn as owned in the same pass. It is opened without being put on.
            _shop.TryOpenByRewards(offer);
            var isOwned = _skinService.IsOpened(offer);
            // Hides just the offers that are for a mission, not for adverts and not yet owned.
            // Once owned, such a skin gets its tile.
            button.SetEnabled(isOwned || offer.ForReward || !offer.ForMission);
            button.UpdateTemporaryView(_temporarySkinService.CanOpen(offer), _temporarySkinService.GetRestTime(offer));
            // Ownership is tested first, so an owned advert skin shows as worn or owned instead of
            // showing its count.
            if (isOwned)
            {
                button.SetOwned(_skinService.IsSelected(offer));
            }
            else if (offer.ForReward)
            {
                button.SetForReward(
                    _skinService.GetWatchedAdsCount(offer),
                    _skinService.GetWatchedAdsTargetCount(offer)
                );
            }
            else
            {
                button.SetForMoney(isAffordable: _moneyStorage.Count >= offer.Cost);
            }
        }
    }
}

/// <summary>The button that switches to a character, with the character's portrait.</summary>
/// <param name="PortraitWearing">The portrait for the slots worn, as <see cref="WornSlots.WornSlotsOf"/> gives them.</param>
public sealed record CharacterBtn(
    CharacterConfig Character,
    SimpleButton Button,
    Transform SelectedMark,
    Image Face,
    Func<int, Sprite> PortraitWearing
);

/// <summary>The tiles of one character.</summary>
public sealed record SkinButtonsView(RectTransform Root, IReadOnlyList<SkinBtn> Buttons);
