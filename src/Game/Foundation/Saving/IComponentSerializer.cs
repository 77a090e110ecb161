namespace Game.Foundation.Saving;

/// <summary>A component that keeps its progress under one key of the save state, usually through a <see cref="SaveKey{T}"/>.</summary>
public interface IComponentSerializer
{
    void Serialize(IDictionary<string, string> state);

    /// <summary>Reads the component's key; without it the component keeps its fresh defaults.</summary>
    void Deserialize(IDictionary<string, string> state);
}
