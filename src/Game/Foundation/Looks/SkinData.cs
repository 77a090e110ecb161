using Platform.Visuals;

namespace Game.Foundation.Looks;

/// <summary>One look of a body: the objects that show it.</summary>
public sealed record SkinData(IReadOnlyList<Transform> Objects)
{
    /// <summary>Empty, or one entry for each object; null leaves that object's own material.</summary>
    public IReadOnlyList<Material?> Materials { get; init; } = [];
}
