namespace Game.Foundation.Saving;

/// <summary>Holds the save state in memory and hands all of it to the repository after each change.</summary>
public sealed class SaveLoadService(IGameRepository gameRepository) : ISaveLoadService
{
    private Dictionary<string, string> _state = [];

    public async Task Initialize()
    {
        var (found, state) = await gameRepository.GetState();
        _state = found ? state : [];
    }

    public void Save(IComponentSerializer serializer)
    {
        serializer.Serialize(_state);
        gameRepository.SetState(_state);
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
