namespace Platform.Storage;

/// <summary>The user's folder that holds everything the game writes.</summary>
public sealed class DataFolder(string root)
{
    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([root, .. names]);
}
