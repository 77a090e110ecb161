namespace Game.Foundation.Analytics;

/// <summary>Binds the analytics back-ends, in the order in which they receive each event, and their entry point.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<JsonEventAnalytic>();
        binder.Bind<KeyedEventAnalytic>();
        binder.Bind<ParamListAnalytic>();
        binder.Bind<GameAnalytic>();
        binder.Bind<PlaytimeCounter>();
    }
}
