namespace Game.Foundation.Saving;

/// <summary>Where the save state is kept between runs.</summary>
public interface IGameRepository
{
    /// <summary>
    /// Takes a copy of the state now, which it never changes, and stores it without making the caller wait. The text of
    /// each of <paramref name="copied"/> stands in for the one in <paramref name="state"/> under its key.
    /// </summary>
    void SetState(Dictionary<string, string> state, Dictionary<string, ICopiedSave> copied);

    Task<(bool Found, Dictionary<string, string> State)> GetState();

    /// <summary>Keeps the text of a value that the game cannot use, for whoever wants to rescue it.</summary>
    void SetAside(string key, string text, string reason);
}
