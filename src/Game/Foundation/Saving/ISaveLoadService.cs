namespace Game.Foundation.Saving;

/// <summary>The save state: one map of keys to JSON texts, loaded once and written whole after every change.</summary>
public interface ISaveLoadService
{
    void Save(IComponentSerializer serializer);

    void Load(IComponentSerializer serializer);

    Task Initialize();
}
