using Content.City;
using Content.Scenes;
using Content.Sounds;
using Content.Templates;
using Game.Foundation.Entities;
using Game.Foundation.Startup;

namespace Content;

/// <summary>The whole game, put together and started. The window and the bot both run it by stepping its engine.</summary>
public sealed class TendrilGame : IDisposable
{
    private readonly Scope _project;

    public TendrilGame(GameOptions options, Action<LogEntry> log)
    {
        CityTemplate.PaintAhead();
        PedestrianTemplates.ModelAhead();
        Engine = new Engine(options.Seed, options.Clock);
        Engine.OnLogged += log;
        Engine.Physics.Layers = Layers.Matrix();
        _project = Scope.CreateProject(ProjectScene.Installers(options));
        _project.Instantiate(SoundBank.Manager);
        _project.Instantiate(ProjectScene.FirstScene);
    }

    public Engine Engine { get; }

    public bool IsInCity => _project.Resolve<GameStateMachine>().CurrentState is GameLoopState;

    /// <summary>The city's scope once it has loaded, and the project's until then.</summary>
    public Scope Scope =>
        _project.Resolve<SceneDirector>().RootOf(SceneNames.City)?.Get<ObjectScope>().Scope ?? _project;

    public void Dispose() => Engine.Dispose();
}
