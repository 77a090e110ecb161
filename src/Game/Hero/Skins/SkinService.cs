/*
 * Fronts two shelves, one for body skins and one for tentacles, and handles characters itself.
 * Calls about a skin go to the shelf of its kind, which changes the shared saved data, raises the
 * event, reports and saves; the skin events here are subscriptions on those shelves. An offer can
 * hold either kind, so ShelfOf picks the shelf first. Initialize needs the progress to be loaded,
 * and hands this service to the loan service, which calls back into Lend, Select and Remove.
 */
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;

namespace Game.Hero.Skins;

/// <summary>Changes what is owned and worn, and announces, saves and reports every change.</summary>
public sealed class SkinService(
    SkinCatalogue catalogue,
    GameAnalytic gameAnalytic,
    TemporarySkinService temporarySkinService,
    SkinProgressController progress,
    IRemoteConfigService remoteConfigService
) : ISkinService, IInitializable
{
    private readonly BodySkinShelf _skins = new(progress, gameAnalytic, catalogue);
    private readonly TentacleShelf _tentacles = new(progress, gameAnalytic, catalogue);

    public event Action<SkinConfig>? OnSkinOpened
    {
        // The handler is stored on the shelf, so it hears changes made through an offer as well as
        // direct ones.
        add => _skins.Opened += value;
        remove => _skins.Opened -= value;
    }

    public event Action<SkinConfig>? OnSkinRemoved
    {
        add => _skins.Removed += value;
        remove => _skins.Removed -= value;
    }

    public event Action<SkinConfig>? OnSkinSelected
    {
        add => _skins.Selected += value;
        remove => _skins.Selected -= value;
    }

    public event Action<SkinConfig>? OnSkinDeselected
    {
        add => _skins.Deselected += value;
        remove => _skins.Deselected -= value;
    }

    public event Action<CharacterConfig>? OnCharacterOpened;
    public event Action<CharacterConfig>? OnCharacterSelected;

    public event Action<TentacleSkinConfig>? OnTentacleSkinOpened
    {
        add => _tentacles.Opened += value;
        remove => _tentacles.Opened -= value;
    }

    public event Action<TentacleSkinConfig>? OnTentacleSkinRemoved
    {
        add => _tentacles.Removed += value;
        remove => _tentacles.Removed -= value;
    }

    public event Action<TentacleSkinConfig>? OnTentacleSkinSelected
    {
        add => _tentacles.Selected += value;
        remove => _tentacles.Selected -= value;
    }

    public event Action<TentacleSkinConfig>? OnTentacleSkinDeselected
    {
        add => _tentacles.Deselected += value;
        remove => _tentacles.Deselected -= value;
    }

    public IReadOnlyList<SkinConfig> SkinConfigs => catalogue.Skins;
    public IReadOnlyList<SkinConfig> SelectedSkins => _skins.Worn;
    public IReadOnlyList<CharacterConfig> CharacterConfigs => catalogue.Characters;
    public CharacterConfig SelectedCharacter => catalogue.Character(Data.SelectedId);
    public IReadOnlyList<TentacleSkinConfig> TentacleSkinConfigs => catalogue.Tentacles;
    public TentacleSkinConfig? SelectedTentacle => _tentacles.Worn;

    private SkinsData Data => progress.Data;

    public void Initialize()
    {
        gameAnalytic.CharacterSessionStart(SelectedCharacter.Id);
        foreach (var skin in SelectedSkins)
        {
            gameAnalytic.SkinSessionStart(skin.Id);
        }

        // Last, because it may tick at once and take back an expired loan: the finish report of
        // that skin has to follow the start reported above.
        temporarySkinService.Initialize(this);
    }

    public void Open(SkinConfig skin) => _skins.Open(skin);

    public void Remove(SkinConfig skin) => _skins.Remove(skin);

    public bool IsOpened(SkinConfig skin) => _skins.IsOpened(skin);

    public bool IsSelected(SkinConfig skin) => _skins.IsSelected(skin);

    public void Select(SkinConfig skin) => _skins.Select(skin);

    public void Deselect(SkinConfig skin) => _skins.Deselect(skin);

    public void Open(CharacterConfig character)
    {
        // Set before the event, so that a listener asking IsOpened already gets true.
        Data.OpenedState[character.Id] = true;
        OnCharacterOpened?.Invoke(character);
        progress.Save();
        gameAnalytic.CharacterUnlocked(character.Id);
        // Does nothing for the character already selected; otherwise it saves a second time.
        Select(character);
    }

    public bool IsOpened(CharacterConfig character) => progress.IsOwned(Data.OpenedState, character.Id);

    public bool IsSelected(CharacterConfig character) => Data.SelectedId == character.Id;

    public void Select(CharacterConfig character)
    {
        if (IsSelected(character))
        {
            return;
        }

        // Reported before SelectedId changes, since SelectedCharacter is worked out from it and
        // would name the new character afterwards.
        gameAnalytic.CharacterSessionFinished(SelectedCharacter.Id);
        Data.SelectedId = character.Id;
        gameAnalytic.CharacterSessionStart(character.Id);
        OnCharacterSelected?.Invoke(character);
        progress.Save();
    }

    public void Open(TentacleSkinConfig tentacles) => _tentacles.Open(tentacles);

    public void Remove(TentacleSkinConfig tentacles) => _tentacles.Remove(tentacles);

    public bool IsOpened(TentacleSkinConfig tentacles) => _tentacles.IsOpened(tentacles);

    public bool IsSelected(TentacleSkinConfig tentacles) => _tentacles.IsSelected(tentacles);

    public void Select(TentacleSkinConfig tentacles) => _tentacles.Select(tentacles);

    public void Deselect(TentacleSkinConfig tentacles) => _tentacles.Deselect(tentacles);

    public void Open(SkinBtnConfig offer) => ShelfOf(offer).Open(offer.Item);

    public void Lend(SkinBtnConfig offer)
    {
        // The loan is begun first, so that the save inside Unlock stores both the loan and the
        // ownership. Open would not do here, as it ends a running loan.
        progress.GetOrCreateSkin(offer).BeginLoan();
        ShelfOf(offer).Unlock(offer.Item);
    }

    public bool IsOpened(SkinBtnConfig offer) => ShelfOf(offer).IsOpened(offer.Item);

    public void Select(SkinBtnConfig offer) => ShelfOf(offer).Select(offer.Item);

    public bool IsSelected(SkinBtnConfig offer) => ShelfOf(offer).IsSelected(offer.Item);

    public void Deselect(SkinBtnConfig offer) => ShelfOf(offer).Deselect(offer.Item);

    /// <summary>
    /// Asking creates a record with a count of 0 when the skin has none.
    /// </summary>
    public int GetWatchedAdsCount(SkinBtnConfig offer) => progress.GetOrCreateSkin(offer).WatchedAdsCount;

    public void SetWatchedAdsCount(SkinBtnConfig offer, int count)
    {
        progress.GetOrCreateSkin(offer).WatchedAdsCount = count;
        progress.Save();
    }

    /// <summary>
    /// The remote value caps the offer's own count: 5 adverts with a cap of 3 give 3, while 2 with
    /// the same cap stay 2. Offers not earned by adverts give 0.
    /// </summary>
    public int GetWatchedAdsTargetCount(SkinBtnConfig offer) =>
        offer.ForReward
            ? Math.Min(offer.RewardsCount, remoteConfigService.Get(RemoteConfigKeys.SkinsMaxAdsCountForReward))
            : 0;

    /// <summary>
    /// An offer has exactly one of its two configs set, so a null Config means tentacles. The
    /// choice must match, because the shelf casts the item to its own type and would throw on the
    /// other.
    /// </summary>
    private ISkinShelf ShelfOf(SkinBtnConfig offer) => offer.Config is null ? _tentacles : _skins;
}
