namespace Game.Foundation.Saving;

/// <summary>The save state: one map of keys to JSON texts, loaded once and written whole after every change.</summary>
public interface ISaveLoadService
{
    void Save(IComponentSerializer serializer);

    /// <summary>
    /// Saves a value whose text is written later from a copy. Its key is saved this way only: the state's own text of it
    /// falls behind, so whoever owns the value reads that text once and keeps the value from then on.
    /// </summary>
    void Save(ICopiedSave value);

    void Load(IComponentSerializer serializer);

    Task Initialize();
}
