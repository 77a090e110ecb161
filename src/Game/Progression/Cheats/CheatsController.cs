using Game.Foundation.Views;

namespace Game.Progression.Cheats;

/// <summary>Puts the developers' panel on the second canvas.</summary>
public sealed class CheatsController(Template<CheatsScreenView> template, CanvasExpanded canvasExpanded)
    : IInitializable,
        IDisposable
{
    private CheatsScreenView? _screen;

    public void Initialize() => _screen ??= canvasExpanded.Spawn(template);

    public void Dispose() => _screen?.Transform.Destroy();
}

/// <summary>Binds the developers' panel. The game runs without it.</summary>
public sealed class CheatsInstaller(Template<CheatsScreenView> template) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<CheatsController>(template);
}
