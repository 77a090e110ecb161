/*
 * Holds the one SkinsData that the shelves and services read and change in place, and passes it
 * through the save service. Loading takes the saved data or builds a fresh set, then fills an
 * empty map of owned skins or tentacles from the catalogue. Changes to Data stay in memory until
 * someone calls Save.
 */
using Game.Foundation.Saving;

namespace Game.Hero.Skins;

/// <summary>Loads and saves what is owned and worn.</summary>
public sealed class SkinProgressController(ISaveLoadService saveLoadService, SkinCatalogue catalogue)
    : IComponentSerializer,
        IInitializable
{
    /// <summary>
    /// The check fails for missing data or for a null record in the list, which FindSkin would
    /// dereference.
    /// </summary>
    private static readonly SaveKey<Saved> Key = new(
        "SkinsData",
        saved => saved.SkinsData?.Skins.TrueForAll(progress => progress is not null) == true
    );

    public SkinsData Data { get; private set; } = null!;

    public void Initialize() => saveLoadService.Load(this);

    public void Save() => saveLoadService.Save(this);

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, new Saved(Data));

    public void Deserialize(IDictionary<string, string> state)
    {
        Data = Key.Read(state)?.SkinsData ?? CreateFresh();
        // An empty map means fresh data or a save without it; ids that a filled map lacks are
        // added by IsOwned instead, as they are asked for.
        if (Data.OpenedSkinState.Count == 0)
        {
            ResetBodySkins();
        }

        if (Data.OpenedTentacleState.Count == 0)
        {
            ResetTentacles();
        }
    }

    /// <summary>Whether one of the maps of what is owned holds an id as owned. An id that it lacks is added as not owned, and saved.</summary>
    public bool IsOwned(Dictionary<string, bool> owned, string id)
    {
        if (owned.TryAdd(id, false))
        {
            Save();
        }

        return owned[id];
    }

    public SkinProgress? FindSkin(string id, SkinProgressType type) =>
        Data.Skins.Find(progress => progress.Id == id && progress.Type == type);

    /// <summary>
    /// A new record is only added in memory; it is written with the next Save.
    /// </summary>
    public SkinProgress GetOrCreateSkin(SkinBtnConfig offer)
    {
        if (FindSkin(offer.SkinId, offer.ProgressType) is not { } progress)
        {
            Data.Skins.Add(progress = new SkinProgress { Id = offer.SkinId, Type = offer.ProgressType });
        }

        return progress;
    }

    private SkinsData CreateFresh()
    {
        var first = catalogue.Characters[0];
        return new SkinsData
        {
            SelectedId = first.Id,
            OpenedState = catalogue.Characters.ToDictionary(character => character.Id, character => character == first),
        };
    }

    private void ResetBodySkins()
    {
        Data.SelectedSkinsId.Clear();
        foreach (var skin in catalogue.Skins)
        {
            Data.OpenedSkinState[skin.Id] = false;
        }
    }

    private void ResetTentacles()
    {
        Data.SelectedTentacleId.Clear();
        foreach (var tentacles in catalogue.Tentacles)
        {
            // Only default pairs start owned, and each is put on its character at once, so that
            // the tentacle shelf finds an entry for it.
            Data.OpenedTentacleState[tentacles.Id] = tentacles.Default;
            if (tentacles.Default)
            {
                Data.SelectedTentacleId[tentacles.Character.Id] = tentacles.Id;
            }
        }
    }

    private sealed record Saved(SkinsData SkinsData);
}
