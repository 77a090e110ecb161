using System.Text.Json;
using Platform.Storage;

namespace Platform.Kits;

/// <summary>Stands in for a remote-settings server: the values come from an optional, flat remote-config.json.</summary>
public sealed class RemoteConfigKit(DataFolder folder)
{
    private Dictionary<string, string> _active = [];

    /// <summary>Never fails: without a usable file there are no values.</summary>
    public Task FetchAndActivateAsync()
    {
        _active = CompactJson
            .ReadMembers(folder.PathOf("remote-config.json"))
            .ToDictionary(member => member.Key, member => member.Value.ToString());
        return Task.CompletedTask;
    }

    /// <summary>The value as text; empty when there is none.</summary>
    public string GetValue(string key) => _active.GetValueOrDefault(key, "");
}
