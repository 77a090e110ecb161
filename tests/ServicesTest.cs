/*
 * Gives tests the project's services over a temporary data folder, with no city loaded. A test
 * calls Launch with the installers it needs, resolves services through Get, and may call Launch
 * again to see what survives a restart, since the folder stays until Dispose. Warnings from the
 * engine's log are collected from construction on.
 */
using Content;
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Pause;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Saving;
using Game.Foundation.Store;
using Platform.Kits;
using Platform.Storage;

namespace Tests;

/// <summary>A test with the project's services on a data folder of its own, but without the city.</summary>
public abstract class ServicesTest : EngineTest
{
    /// <summary>
    /// Set only by Launch, so Get cannot be used before it.
    /// </summary>
    private ObjectScope? _run;

    protected ServicesTest()
    {
        // Folder and Warnings are ready here because property initialisers run before the
        // constructor's body.
        Settings = AppSettings.Load(new GameOptions(Folder.PathOf(), Seed: 1).SettingsPath);
        Engine.OnLogged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
            {
                Warnings.Add(entry.Message);
            }
        };
    }

    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("tendril-").FullName);
    protected AppSettings Settings { get; }
    protected List<string> Warnings { get; } = [];

    public override void Dispose()
    {
        // The services are ended while their folder still exists, in case they write on the way
        // out, and before the base class disposes of the engine that Quit needs for its frame.
        Quit();
        Directory.Delete(Folder.PathOf(), recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>()
        where T : class => _run!.Scope.Resolve<T>();

    /// <summary>Ends the last run, loads the save state and the remote settings, then starts these services.</summary>
    protected void Launch(params IInstaller[] installers)
    {
        Quit();
        var project = Scope.CreateProject(
            new KitsInstaller(Folder, Settings),
            new SaveLoadInstaller(),
            new AnalyticsInstaller(),
            new GamePlayInstaller(),
            new AdsInstaller(),
            new RemoteConfigInstaller(),
            new PlatformServicesInstaller()
        );
        // Saving and the remote settings are started before the run is created, so its services
        // come after both. Neither task is awaited here.
        project.Resolve<ISaveLoadService>().Initialize().Forget();
        project.Resolve<IRemoteConfigService>().InitializeAsync().Forget();
        _run = project.Instantiate(() => new Transform("Run").Add(new ObjectScope(installers)));
    }

    protected void Quit()
    {
        // Reverse works on a copy of the roots, so destroying them does not disturb the loop, and
        // the last root goes first.
        foreach (var root in Engine.Scene.Roots.Reverse())
        {
            root.Destroy();
        }

        Frames();
    }

    protected void WriteFile(string path, string text) => AtomicFile.Write(Folder.PathOf(path), text);

    protected string ReadFile(string path) => File.ReadAllText(Folder.PathOf(path));

    protected string[] SentEvents() => [.. AnalyticsJournal.Read(Folder.PathOf()).Select(sent => sent.ToString())];
}
