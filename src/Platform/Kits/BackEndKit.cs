using Platform.Storage;

namespace Platform.Kits;

/// <summary>Stands in for the online services that a phone game brings up at its start.</summary>
public sealed class BackEndKit(DataFolder folder)
{
    public Task InitializeOnlineServicesAsync()
    {
        Log.Info($"Online services are local: their files are in {folder.PathOf()}.");
        return Task.CompletedTask;
    }

    /// <summary>All that the stand-ins depend on is their folder.</summary>
    public Task CheckAndFixDependenciesAsync()
    {
        Directory.CreateDirectory(folder.PathOf());
        return Task.CompletedTask;
    }
}
