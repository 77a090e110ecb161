/*
 * Creates the loading screen, then reacts to scenes by name: the bootstrap scene starts the
 * filling of the bar, and the city scene starts a delayed removal. The bar follows the clock, not
 * the real progress of loading.
 */
using Game.Foundation.Startup;

namespace Game.Interface.Loading;

/// <summary>Keeps the loading screen up from the first frame until shortly after the city has loaded.</summary>
public sealed class LoadingScreenService(
    ISceneLoader sceneLoader,
    Template<LoadingScreenController> template,
    Scope scope
) : IInitializable, IDisposable
{
    private const float Duration = 5f;
    private const float LingerSeconds = 2f;

    private LoadingScreenController _screen = null!;
    private float _startTime;

    public void Initialize()
    {
        _screen = scope.Instantiate(template);
        // The screen has to survive the change from the bootstrap scene to the city.
        _screen.Transform.KeepAcrossScenes = true;
        _screen.Show();
        _screen.SetProgress(0f);
        // Taken before the bootstrap scene reports in, so that wait counts too: after 2 of the 5
        // seconds the bar starts at 4.6 of 10.
        _startTime = GameTime.UnscaledNow;
        sceneLoader.OnSceneLoaded += OnSceneLoaded;
    }

    public void Dispose() => sceneLoader.OnSceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        if (name == SceneNames.Bootstrap)
        {
            _screen.PlayCompletionAnimation(Duration, _startTime).Forget();
        }
        else if (name == SceneNames.City)
        {
            HideSoonAsync().Forget();
        }
    }

    private async Task HideSoonAsync()
    {
        await Wait.Seconds(LingerSeconds);
        // Hide destroys the screen, which also ends a filling loop still running, as it checks
        // Exists.
        _screen.Hide();
    }
}

/// <summary>Binds the loading screen for the whole run.</summary>
public sealed class LoadingScreenInstaller(Template<LoadingScreenController> template) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<LoadingScreenService>(template);
}
