using System.Globalization;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>
/// The one entry point for analytics: each operation builds an event and hands it to every back-end.
/// Event names, parameter keys and value forms are read by dashboards, so they must not change.
/// </summary>
public sealed partial class GameAnalytic(
    IEnumerable<IAnalyticService> analyticServices,
    Preferences preferences,
    AppSettings settings
)
{
    private const string InstallEvent = "QuorelAttributionInfo";
    private const string SessionCountPreference = "session_count";
    private const string SceneLoadingTimer = "scene_loading";

    private readonly Dictionary<string, float> _timers = [];

    // An array, so that walking the back-ends for each event builds no enumerator.
    private readonly IAnalyticService[] _services = [.. analyticServices];

    public void AppInstalled()
    {
        if (preferences.HasKey(InstallEvent))
        {
            return;
        }

        preferences.SetInt(InstallEvent, 1);

        // A desktop does not tell which store installed the game.
        Send(InstallEvent, ("Source", ""), ("Version", settings.Version));
    }

    public void SessionStart()
    {
        var count = preferences.GetInt(SessionCountPreference) + 1;
        preferences.SetInt(SessionCountPreference, count);
        Send("session", ("count", count));
    }

    public void SceneLoadingStarted(string sceneName) =>
        Begin(SceneLoadingTimer, "scene_loading_start", ("name", sceneName));

    public void SceneLoadingFinished(string sceneName) =>
        Send("scene_loading_finished", ("name", sceneName), TimeSpent(SceneLoadingTimer));

    public void SessionMinutes(int count) => Send("session_minutes", ("count", count));

    public void DeviceInfo(int averageFps, string fpsBucket, string deviceTier) =>
        Send("device_info", ("avg_fps", averageFps), ("fps_bucket", fpsBucket), ("device_tier", deviceTier));

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a timer, then sends.</summary>
    private void Begin(string timer, string name, params ReadOnlySpan<(string, AnalyticValue)> parameters)
    {
        StartTimer(timer);
        Send(name, parameters);
    }

    /// <summary>Sends with the timer's seconds as the last parameter, then removes the timer.</summary>
    private void End(string timer, string name, params ReadOnlySpan<(string, AnalyticValue)> parameters)
    {
        Send(name, [.. parameters, TimeSpent(timer)]);
        _timers.Remove(timer);
    }

    private void StartTimer(string timer) => _timers[timer] = GameTime.UnscaledNow;

    /// <summary>The whole seconds since the timer's start; 0 when it was never started.</summary>
    private (string, AnalyticValue) TimeSpent(string timer) =>
        ("time_spent", _timers.TryGetValue(timer, out var start) ? (int)(GameTime.UnscaledNow - start) : 0);

    private void Send(string name, params ReadOnlySpan<(string Key, AnalyticValue Value)> parameters)
    {
        foreach (var service in _services)
        {
            try
            {
                if (parameters.IsEmpty)
                {
                    service.SendEvent(name);
                }
                else
                {
                    service.SendEvent(name, parameters);
                }
            }
            catch (Exception error)
            {
                // A lost event must cost neither the caller nor the other back-ends anything.
                Log.Warning($"{service.GetType().Name} lost the event \"{name}\": {error.Message}");
            }
        }
    }
}
