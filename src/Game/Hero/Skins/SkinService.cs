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
    public event Action<SkinConfig>? OnSkinOpened;
    public event Action<SkinConfig>? OnSkinRemoved;
    public event Action<SkinConfig>? OnSkinSelected;
    public event Action<SkinConfig>? OnSkinDeselected;
    public event Action<CharacterConfig>? OnCharacterOpened;
    public event Action<CharacterConfig>? OnCharacterSelected;
    public event Action<TentacleSkinConfig>? OnTentacleSkinOpened;
    public event Action<TentacleSkinConfig>? OnTentacleSkinRemoved;
    public event Action<TentacleSkinConfig>? OnTentacleSkinSelected;
    public event Action<TentacleSkinConfig>? OnTentacleSkinDeselected;

    public IReadOnlyList<SkinConfig> SkinConfigs => catalogue.Skins;
    public IReadOnlyList<SkinConfig> SelectedSkins => [.. SkinConfigs.Where(IsSelected)];
    public IReadOnlyList<CharacterConfig> CharacterConfigs => catalogue.Characters;
    public CharacterConfig SelectedCharacter => CharacterConfigs.FirstOrDefault(IsSelected, CharacterConfigs[0]);
    public IReadOnlyList<TentacleSkinConfig> TentacleSkinConfigs => catalogue.Tentacles;

    public TentacleSkinConfig? SelectedTentacle =>
        Data.SelectedTentacleId.TryGetValue(SelectedCharacter.Id, out var id)
            ? TentacleSkinConfigs.FirstOrDefault(tentacles => tentacles.Id == id)
            : null;

    private SkinsData Data => progress.Data;

    public void Initialize()
    {
        gameAnalytic.CharacterSessionStart(SelectedCharacter.Id);
        foreach (var skin in SelectedSkins)
        {
            gameAnalytic.SkinSessionStart(skin.Id);
        }

        temporarySkinService.Initialize(this);
    }

    public void Open(SkinConfig skin)
    {
        progress.FindSkin(skin.Id, SkinProgressType.Skin)?.EndLoan();
        Unlock(Data.OpenedSkinState, skin.Id, OnSkinOpened, skin);
    }

    public void Remove(SkinConfig skin)
    {
        Deselect(skin);
        Lock(Data.OpenedSkinState, skin.Id);
        OnSkinRemoved?.Invoke(skin);
    }

    public bool IsOpened(SkinConfig skin) => IsOpened(Data.OpenedSkinState, skin.Id);

    public bool IsSelected(SkinConfig skin) => Data.SelectedSkinsId.Contains(skin.Id);

    public void Select(SkinConfig skin)
    {
        if (IsSelected(skin))
        {
            return;
        }

        if (
            SelectedSkins.FirstOrDefault(worn => worn.Character == skin.Character && worn.Type == skin.Type) is
            { } replaced
        )
        {
            Deselect(replaced);
        }

        Data.SelectedSkinsId.Add(skin.Id);
        OnSkinSelected?.Invoke(skin);
        gameAnalytic.SkinSessionStart(skin.Id);
        progress.Save();
    }

    public void Deselect(SkinConfig skin)
    {
        if (Data.SelectedSkinsId.Remove(skin.Id))
        {
            OnSkinDeselected?.Invoke(skin);
            gameAnalytic.SkinSessionFinished(skin.Id);
            progress.Save();
        }
    }

    public void Open(CharacterConfig character)
    {
        Data.OpenedState[character.Id] = true;
        OnCharacterOpened?.Invoke(character);
        progress.Save();
        gameAnalytic.CharacterUnlocked(character.Id);
        Select(character);
    }

    public bool IsOpened(CharacterConfig character) => IsOpened(Data.OpenedState, character.Id);

    public bool IsSelected(CharacterConfig character) => Data.SelectedId == character.Id;

    public void Select(CharacterConfig character)
    {
        if (IsSelected(character))
        {
            return;
        }

        gameAnalytic.CharacterSessionFinished(SelectedCharacter.Id);
        Data.SelectedId = character.Id;
        gameAnalytic.CharacterSessionStart(character.Id);
        OnCharacterSelected?.Invoke(character);
        progress.Save();
    }

    public void Open(TentacleSkinConfig tentacles)
    {
        progress.FindSkin(tentacles.Id, SkinProgressType.Tentacle)?.EndLoan();
        Unlock(Data.OpenedTentacleState, tentacles.Id, OnTentacleSkinOpened, tentacles);
    }

    public void Remove(TentacleSkinConfig tentacles)
    {
        Deselect(tentacles);
        Lock(Data.OpenedTentacleState, tentacles.Id);
        OnTentacleSkinRemoved?.Invoke(tentacles);
    }

    public bool IsOpened(TentacleSkinConfig tentacles) => IsOpened(Data.OpenedTentacleState, tentacles.Id);

    public bool IsSelected(TentacleSkinConfig tentacles) => Data.SelectedTentacleId.ContainsValue(tentacles.Id);

    public void Select(TentacleSkinConfig tentacles)
    {
        if (IsSelected(tentacles))
        {
            return;
        }

        if (SelectedTentacle is { } worn)
        {
            gameAnalytic.SkinSessionFinished(worn.Id);
        }

        Data.SelectedTentacleId[tentacles.Character.Id] = tentacles.Id;
        gameAnalytic.SkinSessionStart(tentacles.Id);
        OnTentacleSkinSelected?.Invoke(tentacles);
        progress.Save();
    }

    public void Deselect(TentacleSkinConfig tentacles)
    {
        if (IsSelected(tentacles))
        {
            OnTentacleSkinDeselected?.Invoke(tentacles);
            Select(
                TentacleSkinConfigs.First(fallback => fallback.Default && fallback.Character == tentacles.Character)
            );
        }
    }

    public void Open(SkinBtnConfig offer)
    {
        progress.FindSkin(offer.SkinId, offer.ProgressType)?.EndLoan();
        Unlock(offer);
    }

    public void Lend(SkinBtnConfig offer)
    {
        progress.GetOrCreateSkin(offer).BeginLoan();
        Unlock(offer);
    }

    public bool IsOpened(SkinBtnConfig offer) =>
        offer.Config is { } skin ? IsOpened(skin) : IsOpened(offer.TentacleConfig!);

    public void Select(SkinBtnConfig offer)
    {
        if (offer.Config is { } skin)
        {
            Select(skin);
        }
        else
        {
            Select(offer.TentacleConfig!);
        }
    }

    public bool IsSelected(SkinBtnConfig offer) =>
        offer.Config is { } skin ? IsSelected(skin) : IsSelected(offer.TentacleConfig!);

    public void Deselect(SkinBtnConfig offer)
    {
        if (offer.Config is { } skin)
        {
            Deselect(skin);
        }
        else
        {
            Deselect(offer.TentacleConfig!);
        }
    }

    public int GetWatchedAdsCount(SkinBtnConfig offer) => progress.GetOrCreateSkin(offer).WatchedAdsCount;

    public void SetWatchedAdsCount(SkinBtnConfig offer, int count)
    {
        progress.GetOrCreateSkin(offer).WatchedAdsCount = count;
        progress.Save();
    }

    public int GetWatchedAdsTargetCount(SkinBtnConfig offer) =>
        offer.ForReward
            ? Math.Min(offer.RewardsCount, remoteConfigService.Get(RemoteConfigKeys.SkinsMaxAdsCountForReward))
            : 0;

    private bool IsOpened(Dictionary<string, bool> owned, string id)
    {
        if (owned.TryAdd(id, false))
        {
            progress.Save();
        }

        return owned[id];
    }

    private void Unlock(SkinBtnConfig offer)
    {
        if (offer.Config is { } skin)
        {
            Unlock(Data.OpenedSkinState, skin.Id, OnSkinOpened, skin);
        }
        else
        {
            Unlock(Data.OpenedTentacleState, offer.SkinId, OnTentacleSkinOpened, offer.TentacleConfig!);
        }
    }

    private void Unlock<T>(Dictionary<string, bool> owned, string id, Action<T>? opened, T config)
    {
        owned[id] = true;
        opened?.Invoke(config);
        progress.Save();
        gameAnalytic.SkinUnlocked(id);
    }

    private void Lock(Dictionary<string, bool> owned, string id)
    {
        owned[id] = false;
        progress.Save();
        gameAnalytic.SkinLocked(id);
    }
}
