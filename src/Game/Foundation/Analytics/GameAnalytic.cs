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

    public void SendSessionMinutes(IReadOnlyDictionary<string, object> data) => Send("session_minutes", data);

    public void SendDeviceInfo(IReadOnlyDictionary<string, object> data) => Send("device_info", data);

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a timer, then sends.</summary>
    private void Begin(string timer, string name, params ReadOnlySpan<(string, object)> parameters)
    {
        StartTimer(timer);
        Send(name, parameters);
    }

    /// <summary>Sends with the timer's seconds as the last parameter, then removes the timer.</summary>
    private void End(string timer, string name, params ReadOnlySpan<(string, object)> parameters)
    {
        Send(name, [.. parameters, TimeSpent(timer)]);
        _timers.Remove(timer);
    }

    private void StartTimer(string timer) => _timers[timer] = GameTime.UnscaledNow;

    /// <summary>The whole seconds since the timer's start; 0 when it was never started.</summary>
    private (string, object) TimeSpent(string timer) =>
        ("time_spent", _timers.TryGetValue(timer, out var start) ? (int)(GameTime.UnscaledNow - start) : 0);

    private void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var map = parameters.IsEmpty ? null : new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            map!.Add(key, value);
        }

        Send(name, map);
    }

    private void Send(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        foreach (var service in analyticServices)
        {
            try
            {
                if (parameters is null)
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
