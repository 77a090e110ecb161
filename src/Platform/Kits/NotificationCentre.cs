using Platform.Storage;

namespace Platform.Kits;

/// <summary>Stands in for a phone's notification centre: this run's schedule is kept in notifications.json.</summary>
public sealed class NotificationCentre(DataFolder folder) : IDisposable
{
    private readonly BackgroundFileWriter _writer = new(folder.PathOf("notifications.json"));
    private readonly List<NotificationChannel> _channels = [];
    private readonly List<Notification> _scheduled = [];

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel)
    {
        _channels.Add(channel);
        Store();
    }

    public void Send(Notification notification)
    {
        _scheduled.Add(notification);
        Store();
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        Store();
    }

    public void Dispose() => _writer.Dispose();

    private void Store() => _writer.Write(CompactJson.Write(new { Channels = _channels, Scheduled }));
}

/// <summary>A kind of notification that a player could switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message to be shown at a set time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);
