namespace Game.Foundation.Saving;

/// <summary>Holds the save state in memory and hands all of it to the repository after each change.</summary>
public sealed class SaveLoadService(IGameRepository gameRepository) : ISaveLoadService
{
    private readonly Dictionary<string, ICopiedSave> _copied = [];
    private Dictionary<string, string> _state = [];

    public async Task Initialize()
    {
        var (found, state) = await gameRepository.GetState();
        _state = found ? state : [];
        _copied.Clear();
    }

    public void Save(IComponentSerializer serializer)
    {
        serializer.Serialize(_state);
        gameRepository.SetState(_state, _copied);
    }

    public void Save(ICopiedSave value)
    {
        // The old text, or an empty one, holds the key's place in the file until the copy's text takes it.
        _state.TryAdd(value.Key, "");
        _copied[value.Key] = value;
        gameRepository.SetState(_state, _copied);
    }

    public void Load(IComponentSerializer serializer)
    {
        try
        {
            serializer.Deserialize(_state);
        }
        catch (BrokenSaveValueException error)
        {
            gameRepository.SetAside(error.Key, _state[error.Key], error.Message);
            _state.Remove(error.Key);
            serializer.Deserialize(_state);
        }
    }
}
