using Game.Foundation.Analytics;

namespace Game.Hero.Skins;

/// <summary>
/// One kind of what is worn, body skins or tentacles. Both are owned alike, each change announced, saved and reported;
/// each kind is worn in its own way.
/// </summary>
internal abstract class SkinShelf<T>(SkinProgressController progress, GameAnalytic analytic) : ISkinShelf
    where T : class, IWearable
{
    public event Action<T>? Opened;
    public event Action<T>? Removed;
    public event Action<T>? Selected;
    public event Action<T>? Deselected;

    protected SkinsData Data => progress.Data;

    /// <summary>The map of the save that holds what is owned of this kind, by id.</summary>
    protected abstract Dictionary<string, bool> Owned { get; }

    /// <summary>For good: a running loan of it ends.</summary>
    public void Open(T item)
    {
        progress.FindSkin(item.Id, item.ProgressType)?.EndLoan();
        Unlock(item);
    }

    /// <summary>Owned, for good or for as long as a loan that the caller has begun.</summary>
    public void Unlock(T item)
    {
        Owned[item.Id] = true;
        Opened?.Invoke(item);
        progress.Save();
        analytic.SkinUnlocked(item.Id);
    }

    public void Remove(T item)
    {
        Deselect(item);
        Owned[item.Id] = false;
        progress.Save();
        analytic.SkinLocked(item.Id);
        Removed?.Invoke(item);
    }

    public bool IsOpened(T item) => progress.IsOwned(Owned, item.Id);

    public abstract bool IsSelected(T item);

    public abstract void Select(T item);

    public abstract void Deselect(T item);

    protected SkinProgressController Progress => progress;

    protected GameAnalytic Analytic => analytic;

    protected void RaiseSelected(T item) => Selected?.Invoke(item);

    protected void RaiseDeselected(T item) => Deselected?.Invoke(item);

    void ISkinShelf.Open(IWearable item) => Open((T)item);

    void ISkinShelf.Unlock(IWearable item) => Unlock((T)item);

    bool ISkinShelf.IsOpened(IWearable item) => IsOpened((T)item);

    bool ISkinShelf.IsSelected(IWearable item) => IsSelected((T)item);

    void ISkinShelf.Select(IWearable item) => Select((T)item);

    void ISkinShelf.Deselect(IWearable item) => Deselect((T)item);
}

/// <summary>What an offer asks of the kind of its skin.</summary>
internal interface ISkinShelf
{
    void Open(IWearable item);

    void Unlock(IWearable item);

    bool IsOpened(IWearable item);

    bool IsSelected(IWearable item);

    void Select(IWearable item);

    void Deselect(IWearable item);
}
