using Game.Foundation.Views;

namespace Game.Interface.HealthBars;

/// <summary>Owns the hero's bar.</summary>
public sealed class PlayerHealthBarService(Template<PlayerHealthBar> template, IUserInterface userInterface)
    : IPlayerHealthBar,
        IInitializable,
        IDisposable
{
    private PlayerHealthBar? _bar;

    private PlayerHealthBar Bar => _bar ??= userInterface.SpawnToCanvas(template);

    public void Initialize() => Show();

    public void SetPlayer(IEntity player) => Bar.SetPlayer(player);

    public void Hide() => Bar.Transform.SetActive(false);

    public void Show() => Bar.Transform.SetActive(true);

    public void Dispose() => _bar?.Transform.Destroy();
}
