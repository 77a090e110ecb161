/*
 * Lists the installers that are bound before any scene, then names the three scenes and how to
 * build each. Settings and language are taken from the options here, and the same options travel
 * on to the city.
 */
using Content.Screens;
using Content.Screens.Loading;
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Pause;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Saving;
using Game.Foundation.Startup;
using Game.Foundation.Store;
using Game.Foundation.Texts;
using Platform.Kits;
using Platform.Storage;

namespace Content.Scenes;

/// <summary>The services that live for the whole run, in binding order, and the scenes that lead to the city.</summary>
internal static class ProjectScene
{
    /// <summary>
    /// The city is given as a lambda, so none of its content is built while this array is made,
    /// only when the scene is asked for.
    /// </summary>
    public static IInstaller[] Installers(GameOptions options) =>
        [
            new KitsInstaller(new DataFolder(options.DataDirectory), AppSettings.Load(options.SettingsPath)),
            new SaveLoadInstaller(),
            new AnalyticsInstaller(),
            new GamePlayInstaller(),
            new AdsInstaller(),
            new RemoteConfigInstaller(),
            new AttributionInstaller(),
            new PlatformServicesInstaller(),
            new LocalizationServiceInstaller(GameTexts.In(options.Language)),
            AdvertScreen.Installer(),
            LoadingScreen.Installer(),
            new InfrastructureInstaller([
                new SceneDefinition("Start", FirstScene),
                new SceneDefinition(SceneNames.Bootstrap, () => new Transform(SceneNames.Bootstrap)),
                new SceneDefinition(SceneNames.City, () => CityScene.Build(options)),
            ]),
        ];

    /// <summary>
    /// Add returns the component it was given, so the last Transform leads back to the new root.
    /// </summary>
    public static Transform FirstScene() => new Transform("Start").Add(new GameBootstrapper()).Transform;
}
