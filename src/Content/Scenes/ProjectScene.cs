using Game.Foundation.Startup;

namespace Content.Scenes;

/// <summary>The services that live for the whole run, in binding order, and the scenes that lead to the city.</summary>
internal static class ProjectScene
{
    public static IInstaller[] Installers(GameOptions options) =>
        [
            new InfrastructureInstaller([
                new SceneDefinition("Start", FirstScene),
                new SceneDefinition(SceneNames.Bootstrap, () => new Transform(SceneNames.Bootstrap)),
                new SceneDefinition(SceneNames.City, () => CityScene.Build(options)),
            ]),
        ];

    public static Transform FirstScene() => new Transform("Start").Add(new GameBootstrapper()).Transform;
}
